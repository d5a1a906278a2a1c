namespace Pilferox.Engine;

/// <summary>Copies of an icon that burst from the pivot of this rectangle and then fly to another, in real time.</summary>
public sealed class FlyingIcons(Sprite sprite, UiRect target) : Graphic
{
    const int Burst = 10;
    const int MostInFlight = 60;
    const float IconSize = 46;
    const float Scatter = 130;
    const float ScatterSeconds = 0.3f;
    const float FlightSeconds = 0.45f;
    const float Stagger = 0.04f;

    /// <summary>How much the target swells when an icon lands on it.</summary>
    const float Bump = 0.22f;

    readonly List<Flyer> flyers = [];
    float bump;

    /// <summary>Bursts that wait for the target to come back, so that none fly across a window to a hidden counter.</summary>
    int waiting;

    /// <summary>The first icon has landed. Bursts that start before that share the one arrival.</summary>
    public event Action? FirstArrived;

    public bool IsPlaying => flyers.Count > 0;

    bool IsTargetShown => target.SceneObject.Get<UiBehaviour>() is { IsShown: true };

    public void Play()
    {
        if (IsTargetShown)
            Launch();
        else
            waiting = Math.Min(waiting + 1, MostInFlight / Burst);
    }

    public void ClearListeners() => FirstArrived = null;

    void Launch()
    {
        flyers.RemoveRange(0, Math.Max(0, flyers.Count + Burst - MostInFlight));
        var isUnled = !flyers.Exists(flyer => flyer.IsFirst);
        for (var i = 0; i < Burst; i++)
        {
            var angle = (i * 0.38f + Chance.Looks.Range(0, 0.1f)) * 360;
            var rest = new Vector2(Maths.Cos(angle), Maths.Sin(angle) * 0.7f) * Scatter * Chance.Looks.Range(0.4f, 1);
            flyers.Add(new Flyer(Time.RealNow, ScatterSeconds + i * Stagger, rest, IsFirst: i == 0 && isUnled));
        }
    }

    protected override void OnUpdate()
    {
        for (; waiting > 0 && IsTargetShown; waiting--)
            Launch();

        if (bump > 0)
        {
            bump = MathF.Max(0, bump - Time.RealDelta * 1.5f);
            target.Transform.LocalScale = new Vector3(1 + bump);
        }

        for (var i = flyers.Count - 1; i >= 0; i--)
        {
            if (flyers[i] is not { Flown: >= 1 } landed)
                continue;
            flyers.RemoveAt(i);
            bump = Bump;
            if (landed.IsFirst)
                FirstArrived?.Invoke();
        }
    }

    protected internal override void Draw(DrawList list, Rect box, in Matrix3x2 toScreen, Color color)
    {
        if (!IsPlaying)
            return;

        var goal = Rect.FromScreen(target.ScreenBounds.Center);
        foreach (var flyer in flyers)
        {
            var spread = 1 - MathF.Pow(1 - Maths.Clamp01(flyer.Age / ScatterSeconds), 3);
            var pull = flyer.Flown * flyer.Flown;
            var size = new Vector2(IconSize * spread * (1 - 0.25f * pull));
            list.AddImage(
                Engine.Rect.Around(Vector2.Lerp(flyer.Rest * spread, goal, pull), size),
                toScreen,
                color,
                sprite
            );
        }
    }

    readonly record struct Flyer(double Born, float TakeOff, Vector2 Rest, bool IsFirst)
    {
        public float Age => (float)(Time.RealNow - Born);
        public float Flown => Maths.Clamp01((Age - TakeOff) / FlightSeconds);
    }
}
