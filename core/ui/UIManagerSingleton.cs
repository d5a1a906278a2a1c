using Quorvane.Core.Runtime.Singleton;

namespace Quorvane.UI;

/// <summary>Lends dimming backgrounds to the panels under it.</summary>
public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>An idle background, or nothing when the manager has no template for one.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);
}

public abstract class UIManagerSingleton<T> : Singleton<T>, IUiManager
    where T : UIManagerSingleton<T>
{
    public bool isUseBackground = true;

    /// <summary>The pattern for further backgrounds, so it must itself come from a template. It is lent out too.</summary>
    public UIBackground? background;

    Queue<UIBackground> backgroundQueue = [];

    public virtual void InitBackgroundQueue(int initCount)
    {
        if (!isUseBackground)
            return;
        if (background is null)
        {
            Log.Error("No background attached");
            return;
        }

        backgroundQueue = new(3);
        for (var i = 0; i < initCount; i++)
            HideBackgroundPanel(Clone(background), instantAction: true);
        HideBackgroundPanel(background, instantAction: true);
    }

    public virtual UIBackground? GetBackgroundPanel()
    {
        if (backgroundQueue.Count == 0 && background is not null)
            HideBackgroundPanel(Clone(background), instantAction: true);
        return backgroundQueue.TryDequeue(out var idle) ? idle : null;
    }

    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction)
    {
        bg.uiElement.Hide(instantAction);
        backgroundQueue.Enqueue(bg);
    }

    protected override void Init() => InitBackgroundQueue(1);

    UIBackground Clone(UIBackground pattern) =>
        Template.Like(pattern.SceneObject).Clone(Transform).Require<UIBackground>();
}
