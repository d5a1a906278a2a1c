namespace Quorvane.UI;

/// <summary>The base of the game's panels. Its hooks run where a recipe binds them, as <see cref="Panels"/> does.</summary>
public class BaseUI : Behaviour
{
    UIPanel? uiPanel;

    public UIPanel UiElement => uiPanel ??= SceneObject.Require<UIPanel>();

    public void Show() => UiElement.Show(instantAction: false);

    public void Hide() => UiElement.Hide(instantAction: false);

    public void CloseUIElement() => Hide();

    public bool IsVisible() => UiElement.isVisible;

    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }
}
