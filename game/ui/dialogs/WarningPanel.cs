namespace Tidewick;

/// <summary>A banner that blinks for a while and goes.</summary>
public sealed class WarningPanel : BaseUI
{
    public required CanvasGroup canvasGroup;

    /// <summary>Of one fade, out or in.</summary>
    public float blinkDuration = 0.2f;
    public float totalBlinkTime = 2;
    public required Label warningText;

    Routine? blinkCoroutine;

    public bool isBlinking => blinkCoroutine is { IsRunning: true };

    /// <summary>A message that comes while another is blinking is dropped.</summary>
    public void ShowWarning(string message) => ShowWarning(message, totalBlinkTime);

    /// <summary>The same, for a message that has to be there for longer.</summary>
    public void ShowWarning(string message, float seconds)
    {
        if (isBlinking)
            return;

        Show();
        blinkCoroutine = StartRoutine(Blink(seconds));
        warningText.Text = message;
    }

    IEnumerable<Wait> Blink(float seconds)
    {
        var (from, to) = (1f, 0f);
        for (var total = 0f; total < seconds; total += blinkDuration)
        {
            for (var elapsed = 0f; elapsed < blinkDuration; elapsed += Time.Delta)
            {
                canvasGroup.Alpha = Maths.Lerp(from, to, elapsed / blinkDuration);
                yield return Wait.Frame;
            }
            (from, to) = (to, from);
        }

        canvasGroup.Alpha = 1;
        blinkCoroutine = null;
        Hide();
    }
}
