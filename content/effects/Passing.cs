namespace Pilferox.Content;

/// <summary>Makes an effect spring up whenever it is switched on, and shrink away and switch off after a time.</summary>
sealed class Passing(float seconds) : Behaviour
{
    const float GrowSeconds = 0.22f;
    const float ShrinkSeconds = 0.18f;

    float age;

    /// <summary>What grows and shrinks. Particles take their size at birth, so they belong outside it.</summary>
    public Transform? Solid { get; init; }

    protected override void OnEnable() => Show(age = 0);

    protected override void OnUpdate()
    {
        Show(age += Time.Delta);
        if (age >= seconds)
            SetActive(false);
    }

    void Show(float time) =>
        Solid?.LocalScale = new Vector3(
            MathF.Max(
                0.01f,
                Ease.OutBack.Evaluate(time / GrowSeconds) * Ease.OutQuad.Evaluate((seconds - time) / ShrinkSeconds)
            )
        );
}
