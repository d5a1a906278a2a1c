namespace Pilferox;

/// <summary>Sends cups and coins flying to their counters.</summary>
public sealed class ParticleImageController : Singleton<ParticleImageController>
{
    /// <summary>From the first arrival until the flight counts as complete.</summary>
    const float SettleSeconds = 0.5f;

    public FlyingIcons? cupEffect;
    public FlyingIcons? goldEffect;

    public void PlayCupAttaction(Action? onComplete) => Play(cupEffect ??= The.UI.cupEffetc, onComplete);

    /// <summary>Flying coins.</summary>
    public void PlayDollaAttaction(Action? onComplete) => Play(goldEffect ??= The.UI.goldEffect, onComplete);

    protected override void Init() { }

    static void Play(FlyingIcons effect, Action? onComplete)
    {
        effect.Play();
        effect.FirstArrived += () => Tween.After(SettleSeconds, Complete);

        void Complete()
        {
            onComplete?.Invoke();
            effect.ClearListeners();
        }
    }
}
