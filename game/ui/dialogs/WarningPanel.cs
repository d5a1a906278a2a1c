namespace Tidewick;

/// <summary>A banner that blinks for a while and goes. The newest warning is the one shown.</summary>
public sealed class WarningPanel : BaseUI
{
    public required CanvasGroup canvasGroup;

    /// <summary>Of one fade, out or in.</summary>
    public float blinkDuration = 0.2f;
    public float totalBlinkTime = 2;
    public required Label warningText;

    Routine? blinkCoroutine;

    public bool isBlinking => blinkCoroutine is { IsRunning: true };

    /// <summary>
    /// A message that comes while another is blinking takes the banner at once and blinks for its own time, so that the
    /// newest news is never lost behind older.
    /// </summary>
    public void ShowWarning(string message) => ShowWarning(message, totalBlinkTime);

    /// <summary>The same, for a message that has to be there for longer.</summary>
    public void ShowWarning(string message, float seconds)
    {
        blinkCoroutine?.Stop();
        warningText.Text = message;
        Show();
        blinkCoroutine = StartRoutine(Blink(seconds));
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
