/*
 * Builds the sky from directions around the eye: rings of colour from the horizon to straight up,
 * then cloud pictures over them. The clouds are scattered once, from a fixed seed, when the static
 * fields are set. AddTo then only turns them by the clock and skips those out of view, so their
 * places follow from the time alone.
 */
namespace Pilferox.Desktop;

/// <summary>The sky above the horizon: a gradient, and clouds that drift round it.</summary>
static class SkyDome
{
    const int Sides = 16;
    const int CloudCount = 30;
    const float DriftDegreesPerSecond = 0.25f;

    // A camera that follows the player sees only the lowest band, so the blue comes in early.
    static readonly (float Height, float Blue)[] Bands =
    [
        (0, 0),
        (2, 0.14f),
        (6, 0.42f),
        (13, 0.7f),
        (28, 0.92f),
        (90, 1),
    ];

    static readonly Sprite[] Shapes =
    [
        CloudOf((42, 92, 26), (84, 68, 40), (136, 56, 48), (182, 80, 34), (218, 96, 22)),
        CloudOf((36, 98, 20), (76, 82, 32), (118, 88, 28), (164, 68, 42), (212, 92, 26)),
    ];

    /// <summary>
    /// Static fields are set in the order written, so this must stay below Shapes, which Scatter
    /// picks from.
    /// </summary>
    static readonly Cloud[] Clouds = Scatter(new Dice(7));

    public static void AddTo(Decals decals, in View view, Sky sky)
    {
        decals.Use(null);
        // Each band joins the ring below to its own; at 90 degrees the upper corners meet, and the
        // quads narrow to triangles.
        for (var band = 1; band < Bands.Length; band++)
        {
            for (var side = 0; side < Sides; side++)
                decals.Add(At(side, band - 1), At(side, band), At(side + 1, band), At(side + 1, band - 1));
        }

        foreach (var (shape, bearing, height, size) in Clouds)
        {
            // Higher clouds are nearer: faster, and less lost in the haze.
            var nearness = Maths.Share(0, 14, height);
            // At nearness 0 this is 0.1 degrees a second, at 1 it is 0.35. The remainder is taken
            // before the cast, so the float holds less than one turn.
            var drift = (float)(Time.Now * DriftDegreesPerSecond * (0.4f + nearness) % 360);
            var facing = Quaternion.Euler(-height, bearing + drift, 0);
            var center = Vector3.Forward.Rotated(facing);
            if (!view.Sees(view.Eye + center, size))
                continue;

            decals.Use(shape);
            var paint = Decals.Paint(Color.White.WithAlpha(0.72f + 0.28f * nearness));
            decals.AddPicture(
                center,
                Vector3.Right.Rotated(facing) * size,
                Vector3.Up.Rotated(facing) * size * 0.42f,
                paint
            );
        }

        DecalCorner At(int side, int band) =>
            new(
                Vector3.Forward.Rotated(Quaternion.Euler(-Bands[band].Height, 360f * (side % Sides) / Sides, 0)),
                default,
                Color.Lerp(sky.Haze, sky.Zenith, Bands[band].Blue).Packed
            );
    }

    /// <summary>
    /// Each cloud starts within the first 8.4 degrees of its own 12, above a base height of 3, 8 or
    /// 13. Sorting by height puts the nearer clouds last, over the others. One more or one fewer
    /// roll of the dice changes the clouds after it.
    /// </summary>
    static Cloud[] Scatter(Dice dice) =>
        [
            .. Enumerable
                .Range(0, CloudCount)
                .Select(i =>
                    (
                        Bearing: 360f * (i + dice.Range(0, 0.7f)) / CloudCount,
                        Height: 3 + i % 3 * 5 + dice.Range(0, 3.5f)
                    )
                )
                .Select(at => new Cloud(
                    dice.Pick(Shapes),
                    at.Bearing,
                    at.Height,
                    (0.05f + at.Height * 0.006f) * dice.Range(0.8f, 1.25f)
                ))
                .OrderBy(cloud => cloud.Height),
        ];

    /// <summary>
    /// Puffs must run from left to right, as the flat base spans the first centre to the last: 42
    /// to 218 in the first shape.
    /// </summary>
    static VectorSprite CloudOf(params (int X, int Y, int Radius)[] puffs) =>
        new(
            "cloud",
            new Vector2(256, 128),
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="256" height="128" viewBox="0 0 256 128">
              <linearGradient id="light" gradientUnits="userSpaceOnUse" x1="0" y1="60" x2="0" y2="120">
                <stop offset="0" stop-color="#fff"/><stop offset="0.5" stop-color="#f6fbff"/><stop offset="1" stop-color="#d3e7fb"/>
              </linearGradient>
              <g fill="url(#light)">
                <rect x="{puffs[0].X}" y="88" width="{puffs[^1].X - puffs[0].X}" height="30"/>
                {string.Concat(puffs.Select(puff => $"""<circle cx="{puff.X}" cy="{puff.Y}" r="{puff.Radius}"/>"""))}
              </g>
            </svg>
            """
        );

    readonly record struct Cloud(Sprite Shape, float Bearing, float Height, float Size);
}
