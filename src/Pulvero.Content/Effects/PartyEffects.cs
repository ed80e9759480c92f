/*
 * Builds celebration and swap effects from shared ingredients: Flash, Twinkles, Paper and the
 * cloud in Puff. OneShot effects remove themselves, so their seconds have to outlast the longest
 * particle: 3.2 s covers paper, which lives up to 2.6 s. The three salutes go through OnDemand and
 * wait to be played. They share Firework with RewardUnlocked, and its one power scales counts and
 * speeds together.
 */
using static Pulvero.Content.EffectBuilding;

namespace Pulvero.Content;

public static class PartyEffects
{
    private static readonly ParticleLook scraps = new BillboardLook(ParticleArt.Scrap) { Flutter = 9 };
    private static readonly ParticleLook curls = new BillboardLook(ParticleArt.Curl);
    private static readonly ParticleLook rings = new BillboardLook(ParticleArt.Ring);

    /// <summary>A fountain of paper that fills most of the picture. Scale it by the canvas's units to use it there.</summary>
    public static GameEffect Confetti(int count = 140) => OneShot("Confetti", 3.2f, Paper(count, speed: 32, Emitter.Cone((0, 36))));

    /// <summary>
    /// Coins live up to 0.95 s and twinkles up to 0.9 s, both inside the 1.1 s of the effect.
    /// </summary>
    public static GameEffect CoinCollect() => OneShot("CoinCollect", 1.1f, Flash(3), Twinkles(10, 7),
        new ParticleSystem(new MeshLook(ParticleArt.Coin), Materials.Lit)
        {
            Burst = 9,
            Emitter = Emitter.Cone((8, 35)),
            Speed = (6, 10),
            Gravity = 22,
            Lifetime = (0.7f, 0.95f),
            Size = (0.5f, 0.7f),
            SizeOverLife = Looks.Pop,
            Angle = (0, 360),
            Spin = (300, 600),
        }.At());

    public static GameEffect RewardUnlocked() => OneShot("RewardUnlocked", 3.2f, Firework(1.3f));

    public static GameEffect SaluteBig() => Salute("SaluteBig", 1);

    public static GameEffect SaluteMedium() => Salute("SaluteMedium", 0.7f);

    public static GameEffect SaluteSmall() => Salute("SaluteSmall", 0.45f);

    /// <summary>Hides the swap of a glass; its own position is the middle of one.</summary>
    public static SceneObject GlassChange() => Puff("GlassChange").Object.At(y: 1);

    /// <summary>Big enough to wrap a table of the bar.</summary>
    public static GameEffect UpgradePuff(float size = 6)
    {
        var puff = Puff("UpgradePuff", Paper(count: 40, speed: 10, Emitter.Cone((0, 50))));
        // Puff sets 1 s, enough for its clouds and twinkles; the added paper lives up to 2.6 s and
        // would be cut off without this.
        puff.lifetime = 3.2f;
        puff.Object.Scaled(size);
        return puff;
    }

    /// <summary>A ring of stars that flies out of the origin.</summary>
    internal static ParticleSystem Twinkles(int count, float speed, float y = 0) =>
        new ParticleSystem(Looks.Sparkles, Looks.Picture)
        {
            Burst = count,
            Emitter = Emitter.Circle(speed / 14),
            Speed = (speed * 0.5f, speed),
            Drag = 4,
            Lifetime = (0.5f, 0.9f),
            Size = (0.4f, 0.85f),
            SizeOverLife = Looks.Pop,
            Spin = (-120, 120),
            StartGradient = Looks.Golden,
        }.At(y: y, z: -0.8f);

    private static GameEffect Salute(string name, float power) => new GameEffect().Made(name, Firework(power)).OnDemand();

    /// <summary>
    /// The casts round down. At power 0.45 this gives 7 twinkles, 9 sparks and a paper count of 31.
    /// </summary>
    private static ParticleSystem[] Firework(float power) =>
    [
        Flash(7 * power),
        Twinkles((int)(16 * power), 15 * power),
        new ParticleSystem(Looks.Sparks, Looks.Picture)
        {
            Burst = (int)(22 * power), Emitter = Emitter.Circle(power), Speed = (12 * power, 20 * power), Drag = 5,
            Lifetime = (0.3f, 0.5f), Size = 0.24f, SizeOverLife = Looks.Fade, StartGradient = Looks.Golden,
        }.At(),
        .. Paper((int)(70 * power), 15 * power, Emitter.Circle(power / 2)),
    ];

    /// <summary>
    /// The extras join the same effect, so they also end with its one second unless the caller
    /// extends it.
    /// </summary>
    private static GameEffect Puff(string name, params ParticleSystem[] extras) => OneShot(name, 1,
    [
        new ParticleSystem(Looks.Clouds, Materials.Lit)
        {
            // Negative gravity lets the clouds drift up while drag slows their outward burst.
            Burst = 20, Emitter = Emitter.Circle((0.1f, 0.8f)), Speed = (0.5f, 3.5f), Drag = 5, Gravity = -2,
            Lifetime = (0.4f, 0.6f),
            Size = (0.7f, 1.15f), SizeOverLife = Curve.Through((0, 0.6f), (0.2f, 1), (1, 0)), StartColor = Palette.Cream,
        }.At(z: -0.4f),
        Twinkles(9, 7.5f),
        .. extras,
    ]);

    private static ParticleSystem Flash(float size) => new ParticleSystem(rings, Looks.Picture)
    {
        Burst = 1,
        Lifetime = 0.35f,
        Size = size,
        SizeOverLife = Looks.Swell,
        AlphaOverLife = Looks.Fade,
        StartColor = Palette.Butter,
    }.At();

    /// <summary>
    /// Splits count into 70% scraps, a seventh curls and a sixth stars, each rounded down, so the
    /// sum is only near count: 140 gives 98 + 20 + 23 = 141 and 40 gives 28 + 5 + 6 = 39. From 2 to
    /// 5, only scraps remain.
    /// </summary>
    private static ParticleSystem[] Paper(int count, float speed, Emitter emitter)
    {
        return
        [
            Of(scraps, count * 7 / 10, (0.28f, 0.44f)), Of(curls, count / 7, (0.6f, 0.85f)),
            Of(Looks.Stars, count / 6, (0.36f, 0.6f)),
        ];

        // Uses the outer speed and emitter, so the three kinds fly as one cloud and differ in
        // look, number and size.
        ParticleSystem Of(ParticleLook look, int burst, Spread size) => new ParticleSystem(look, Looks.Picture)
        {
            Burst = burst,
            Emitter = emitter,
            Speed = (speed * 0.25f, speed),
            Drag = 2.8f,
            Gravity = 7,
            Lifetime = (1.3f, 2.6f),
            Size = size,
            SizeOverLife = Curve.Through((0, 0.5f), (0.04f, 1), (0.8f, 1), (1, 0)),
            Angle = (0, 360),
            Spin = (-260, 260),
            Sway = (0.16f, 0.9f),
            StartGradient = Looks.Party,
        }.At();
    }
}
