/*
 * Runs showing and hiding as two opposite animations that can interrupt each other. A request
 * wakes the element, returns if isVisible already matches, stops the opposite routine, flips
 * isVisible and starts a routine that drives the canvas. The events run on timers of their own,
 * beside those routines. cShow and cHide stay set while work is left, so that CatchUp, called when
 * the object is enabled, can complete what a deactivation cut short.
 */
namespace Quorvane.UI;

public partial class UIElement
{
    public const string LOOP_ANIMATIONS_ID = "UIElementLoopAnimations";

    /// <summary>Lets the last frame of the animation be seen before the canvas goes off.</summary>
    const float disableTimeBuffer = 0.05f;

    Routine? cShow;
    Routine? cHide;
    Routine? pendingFinish;

    public event Action? OnInAnimationsStart;
    public event Action? OnInAnimationsFinish;
    public event Action? OnOutAnimationsStart;
    public event Action? OnOutAnimationsFinish;

    /// <summary>What was last asked for. It changes at once, not when the animation is over.</summary>
    public bool isVisible { get; private set; } = true;

    public virtual void Show(bool instantAction)
    {
        Wake();
        if (!inAnimations.Enabled)
        {
            Log.Warning(
                $"[UI] [{SceneObject.Name}] You are trying to SHOW the  UIElement, but you didn't enable any IN animations. To fix this warning you should enable at least one IN animation."
            );
            return;
        }
        // isVisible starts out true, so a show before any hide ends here and raises no events.
        if (isVisible)
            return;

        // Interrupt stands first because it must run whatever the canvas says. An instant hide
        // that deactivates keeps running briefly after its canvas is off, and then nothing on
        // screen is left to take over from.
        var takesOver = Interrupt(ref cHide, Anim.AnimationType.Out) && Canvas.Enabled;
        ScheduleEvents(() => OnInAnimationsStart?.Invoke(), () => OnInAnimationsFinish?.Invoke());
        isVisible = true;
        cShow = StartRoutine(ShowRoutine(new(instantAction, takesOver: takesOver)));
        if (disableWhenHidden && containsChildUIElements)
            After(Wait.Frame, () => ShowAgain(instantAction));
        FixLayout();
    }

    /// <summary>An instant hide raises no event.</summary>
    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        Wake();
        if (!outAnimations.Enabled)
        {
            Log.Warning(
                $"[UI] [{SceneObject.Name}] You are trying to HIDE the UIElement, but you didn't enable any OUT animations. To fix this warning you should enable at least one OUT animation."
            );
            return;
        }
        if (!isVisible)
            return;

        var takesOver = Interrupt(ref cShow, Anim.AnimationType.In);
        if (!instantAction)
            ScheduleEvents(() => OnOutAnimationsStart?.Invoke(), () => OnOutAnimationsFinish?.Invoke());
        isVisible = false;
        UIAnimator.StopLoops(RectTransform, LOOP_ANIMATIONS_ID);
        Animate(outAnimations, new(instantAction, takesOver: takesOver));
        cHide = StartRoutine(HideRoutine(instantAction, shouldDisable));
    }

    /// <summary>
    /// The shorter forms all end in the two-argument Hide, so a subclass need override only that
    /// one.
    /// </summary>
    public void Hide(bool instantAction) => Hide(instantAction, disableWhenHidden);

    public void HideUiElement(bool instantAction = false) => Hide(instantAction);

    public void ExecuteHide(bool instantAction) => Hide(instantAction);

    public void ShowUiElement(bool instantAction = false) => ExecuteShow(instantAction);

    /// <summary>Shows the element, activating its object first, which <see cref="Show"/> never does.</summary>
    public void ExecuteShow(bool instantAction)
    {
        if (IsDestroyed)
            return;

        // Activation comes first because the show needs a running routine. It also triggers
        // OnEnable, so CatchUp settles older work before the new show begins.
        SetActive(true);
        Show(instantAction);
    }

    private protected void AfterStartDelay(Action action) => After(waitDelay, action);

    /// <summary>Stops the opposite animation, and tells whether it was under way.</summary>
    bool Interrupt(ref Routine? routine, Anim.AnimationType type)
    {
        // Read before Stop, which ends the routine. Clearing the field then keeps CatchUp from
        // completing an animation that was called off.
        var wasRunning = routine is { IsRunning: true };
        routine?.Stop();
        routine = null;
        UIAnimator.StopAnimations(RectTransform, type);

        // A late "finished hiding" would tell a panel that is open again that it is closed, and the other way round.
        pendingFinish?.Stop();
        return wasRunning;
    }

    /// <summary>A second chance for overrides, once the nested elements have woken. It never undoes a hide.</summary>
    void ShowAgain(bool instantAction)
    {
        if (isVisible)
            Show(instantAction);
    }

    /// <summary>
    /// Both waits count from the same moment: with a delay of 0.1 and a duration of 0.4 in the IN
    /// animation, start runs after 0.1 s and finish after 0.5 s, for a hide as well.
    /// </summary>
    void ScheduleEvents(Action start, Action finish)
    {
        After(waitDelay, start);
        pendingFinish = After(waitDuration, finish);
    }

    /// <summary>
    /// Without a wait the action is dropped, not run at once, and the result is null.
    /// </summary>
    Routine? After(Wait? wait, Action action)
    {
        return wait is null ? null : StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait.Value;
            action();
        }
    }

    IEnumerable<Wait> ShowRoutine(UIAnimator.Playback playback)
    {
        yield return Wait.Frame;
        SetCanvas(true);
        RestWhatIsNotAnimated();
        Animate(inAnimations, playback);
        if (!playback.instantAnimation)
            yield return Wait.RealSeconds(inAnimations.TotalDuration);
        FinishShowing();
    }

    IEnumerable<Wait> HideRoutine(bool instantAction, bool shouldDisable)
    {
        // With OUT animations of 0.5 s in total, the canvas goes off after 0.55 s.
        if (!instantAction)
            yield return Wait.RealSeconds(outAnimations.TotalDuration + disableTimeBuffer);
        SetCanvas(dontDisableCanvasWhenHidden);

        if (shouldDisable && instantAction)
            yield return Wait.RealSeconds(disableTimeBuffer);
        // Cleared before the deactivation, so that the next enable finds no unfinished hide.
        cHide = null;
        if (shouldDisable)
            SetActive(false);
    }

    /// <summary>Routines do not run on an inactive object: this does what a show or hide left undone for that reason.</summary>
    void CatchUp()
    {
        if (cShow is { IsRunning: false })
            FinishShowing();
        else if (cHide is { IsRunning: false })
            SetCanvas(dontDisableCanvasWhenHidden);
    }

    /// <summary>
    /// Ends a show both in its own routine and in CatchUp, so it sets every resting value itself
    /// and does not count on the animation having arrived.
    /// </summary>
    void FinishShowing()
    {
        SetCanvas(true);
        UIAnimator.ResetTarget(
            RectTransform,
            startPosition,
            startRotation,
            startScale,
            startAlpha,
            instantAnimation: true
        );
        ArrangeLayouts();
        cShow = null;
    }

    /// <summary>
    /// The OUT animation may have changed what the IN animation leaves alone: after sliding out, an
    /// element that only fades in would otherwise appear at its hidden place.
    /// </summary>
    void RestWhatIsNotAnimated()
    {
        if (!inAnimations.move.enabled)
            Transform.LocalPosition = startPosition;
        if (!inAnimations.rotate.enabled)
            Transform.LocalEulerAngles = startRotation;
        if (!inAnimations.scale.enabled)
            Transform.LocalScale = startScale;
        if (!inAnimations.fade.enabled)
            CanvasGroup.Alpha = 1;
    }

    void Animate(Anim anim, UIAnimator.Playback playback)
    {
        UIAnimator.Move(RectTransform, startPosition, anim, playback);
        UIAnimator.Rotate(RectTransform, startRotation, anim, playback);
        UIAnimator.Scale(RectTransform, startScale, anim, playback);
        UIAnimator.Fade(RectTransform, startAlpha, anim, playback);
    }
}
