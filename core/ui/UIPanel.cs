namespace Quorvane.UI;

/// <summary>An element that may start hidden, and borrows a dimming background while it is visible.</summary>
public class UIPanel : UIElement
{
    public bool useBackground = true;
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;
    public bool startHidden;
    public bool animateAtStart;

    UIBackground? bg;

    public override void Show(bool instantAction)
    {
        var wasVisible = isVisible;
        base.Show(instantAction);
        if (isVisible && !wasVisible)
            CheckShowBackground(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        base.Hide(instantAction, shouldDisable);
        if (isVisible || bg is null)
            return;

        UIManager?.HideBackgroundPanel(bg, instantAction);
        bg = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Waiting for the start would leave the panel on screen, and in the way of fingers, for a frame.
        if (startHidden || animateAtStart)
            Hide(instantAction: true, shouldDisable: disableWhenHidden && !animateAtStart);
    }

    protected override void SetupElement()
    {
        base.SetupElement();
        if (animateAtStart)
            AfterStartDelay(() => ExecuteShow(instantAction: false));
        else if (isVisible)
            CheckShowBackground(instantAction: true);
    }

    void CheckShowBackground(bool instantAction)
    {
        if (!useBackground || bg is not null)
            return;
        if (UIManager is null)
        {
            Log.Error("Cannot find UiManager");
            return;
        }

        bg = UIManager.GetBackgroundPanel();
        bg?.SetInfo(Canvas.SortingOrder - 1, newColorBackground ? backgroundColor : null);
        bg?.uiElement.ExecuteShow(instantAction);
    }
}
