/*
 * Jolts its object's local position by a random offset each frame for a set time, one shake at a
 * time.
 */
namespace Pilferox;

public sealed class ShakeCamera : Behaviour
{
    CancellationTokenSource? cts;

    /// <summary>A shake that is still running stops where it is, and its end is not called.</summary>
    public void StartShake(float duration, float magnitude, Action? start, Action? end)
    {
        Cancel();
        cts = new CancellationTokenSource();
        Shake(duration, magnitude, start, end, cts.Token).Forget();
    }

    protected override void OnDestroy() => Cancel();

    void Cancel()
    {
        cts?.Cancel();
        cts?.Dispose();
    }

    async Task Shake(float duration, float magnitude, Action? start, Action? end, CancellationToken replaced)
    {
        var rest = Transform.LocalPosition;
        start?.Invoke();
        // A duration of zero or less skips the loop, and end follows start at once.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // Measured from the resting point, not from the last position, so the offsets do not
            // add up to a drift.
            Transform.LocalPosition = rest + Chance.Looks.InsideSphere() * magnitude;
            await Wait.Frame.Unless(replaced);
        }
        Transform.LocalPosition = rest;
        end?.Invoke();
    }
}
