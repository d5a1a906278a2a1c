namespace Pilferox.Content;

/// <summary>Springs to its size whenever it is switched on, to catch the eye.</summary>
sealed class PoppingIn : Behaviour
{
    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(0.7f);
        Transform.TweenScale(1, 0.2f, Ease.OutBack).InRealTime();
    }
}

/// <summary>
/// Gives one key to the last of some buttons that is on show, and to every other one on show a key of its own, so
/// that one key never stands for two buttons at once.
/// </summary>
sealed class SharingAKey(Key shared, params (Button Button, Key Own)[] buttons) : Behaviour
{
    protected override void OnLateUpdate()
    {
        var isGiven = false;
        for (var i = buttons.Length - 1; i >= 0; i--)
        {
            var (button, own) = buttons[i];
            if (!button.SceneObject.IsActive)
                continue;

            button.Rekeyed(isGiven ? own : shared);
            isGiven = true;
        }
    }
}

/// <summary>Fades all that its object holds from one opacity to another, each time that it is switched on.</summary>
sealed class Fading(float from, float to, float seconds) : Behaviour
{
    public Action? Began { get; init; }
    public Action? Ended { get; init; }

    protected override void OnEnable() => StartRoutine(Fade(SceneObject.GetOrAdd<CanvasGroup>()));

    IEnumerable<Wait> Fade(CanvasGroup group)
    {
        group.Alpha = from;
        yield return Wait.Frame;
        Began?.Invoke();
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            group.Alpha = Maths.Lerp(from, to, Maths.SmoothStep(elapsed / seconds));
            yield return Wait.Frame;
        }
        group.Alpha = to;
        Ended?.Invoke();
    }
}
