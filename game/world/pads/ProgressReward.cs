namespace Pilferox;

/// <summary>The ring round a pad: it empties while the player stands there, and then runs the pad's action.</summary>
public sealed class ProgressReward : TickableBehaviour
{
    const float FullRing = 360;

    /// <summary>In degrees a second.</summary>
    const float speed = 450;

    public required SpriteRenderer sprite;

    /// <summary>Shows the videos watched, on the pads that count them.</summary>
    public WorldLabel? txtInfoReward;

    /// <summary>The name of the material's number that holds the arc.</summary>
    public string _name = Material.Arc;

    public Action? action;

    float angle = FullRing;
    CancellationTokenSource? cts;

    public bool isFill { get; private set; }

    Material material => sprite.Material;

    public void StartFill() => StartFillAsync().Forget();

    /// <summary>Stops the fill, and shows the ring full again.</summary>
    public void SttopFill() => StopFillAsync().Forget();

    /// <summary>The ring stays empty afterwards, until it is reset or the player steps off.</summary>
    public async Task StartFillAsync()
    {
        await StopFillAsync();
        isFill = true;
        var stopped = CheckCts().Token;
        while (isFill && angle > 0)
        {
            ShowArc(MathF.Max(0, angle - speed * Time.Delta));
            await Wait.Frame.Unless(stopped);
        }

        if (!isFill)
            return;
        isFill = false;
        action?.Invoke();
    }

    public Task StopFillAsync()
    {
        ResetProcess();
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
        return Task.CompletedTask;
    }

    public void ResetProcess()
    {
        isFill = false;
        ShowArc(FullRing);
    }

    public void SetTextInfoReward(int cur, int max) => txtInfoReward?.Text = $"{cur}/{max}";

    CancellationTokenSource CheckCts() => cts ??= new CancellationTokenSource();

    void ShowArc(float degrees) => material.SetNumber(_name, angle = degrees);
}
