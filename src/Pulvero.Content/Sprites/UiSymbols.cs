/*
 * Draws white signs from path strings, mostly centred near (50, 48) on a canvas about 100 units
 * wide. Form takes closed outlines and Rod takes lines with a thickness. Where outlines are joined
 * into one string, the inner ones become holes, since white laid over white would not show.
 * Spinner alone goes through Sketch.Square and sets its own colours.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>White signs to put on buttons.</summary>
public static class UiSymbols
{
    /// <summary>
    /// Shared by Sound and Mute, whose waves and cross are centred on the same y 48 and start to
    /// the right of its edge at x 46.
    /// </summary>
    private const string Speaker = "M14 39H28L46 23V73L28 57H14Z";

    public static Sprite Gear { get; } = Sketch.Symbol(nameof(Gear), s => s
        .Form(Cog(50, 48, 39, 28, 8) + Circle(50, 48, 17), 3.5f));

    public static Sprite Tick { get; } = Sketch.Symbol(nameof(Tick), s => s.Rod("M19 51L41 72L81 26", 20));

    public static Sprite Cross { get; } = Sketch.Symbol(nameof(Cross), s => s.Rod("M25 23L75 73M75 23L25 73", 20));

    public static Sprite Plus { get; } = Sketch.Symbol(nameof(Plus), s => s.Rod("M50 18V78M20 48H80", 20));

    public static Sprite Back { get; } = Sketch.Symbol(nameof(Back), s => s.Form("M13 48L45 18V38H84V58H45V78Z", 5));

    /// <summary>
    /// Back mirrored, with each x replaced by 100 - x, so the two should be changed together.
    /// </summary>
    public static Sprite Next { get; } = Sketch.Symbol(nameof(Next), s => s.Form("M87 48L55 18V38H16V58H55V78Z", 5));

    /// <summary>
    /// The box round the triangle is centred at x 55, which brings its centre of mass to 47, close
    /// to the middle.
    /// </summary>
    public static Sprite Play { get; } = Sketch.Symbol(nameof(Play), s => s.Form("M31 20L79 48L31 76Z", 8));

    /// <summary>
    /// The arc takes the long way round, clockwise, and ends at (68, 27), near the middle of the
    /// arrowhead's slanted side.
    /// </summary>
    public static Sprite Retry { get; } = Sketch.Symbol(nameof(Retry), s => s
        .Rod("M76 63A29 29 0 1 1 68 27", 15).Form("M84 14V42H56Z", 3.5f));

    /// <summary>
    /// The door is a notch in the outline, from x 37 to 63, not a separate hole.
    /// </summary>
    public static Sprite Home { get; } = Sketch.Symbol(nameof(Home), s => s
        .Form("M50 14L87 47H76V80H63V56H37V80H24V47H13Z", 4.5f));

    public static Sprite Bin { get; } = Sketch.Symbol(nameof(Bin), s => s
        .Rod("M19 24H81", 11).Rod("M39 22V12H61V22", 7)
        .Form("M24 38H76L71 85H29Z" + Box(34, 44, 12, 34, 6) + Box(54, 44, 12, 34, 6), 3));

    public static Sprite Sound { get; } = Sketch.Symbol(nameof(Sound), s => s
        .Form(Speaker, 5).Rod("M63 36Q71 48 63 60M75 23Q94 48 75 73", 8));

    public static Sprite Mute { get; } = Sketch.Symbol(nameof(Mute), s => s.Form(Speaker, 5).Rod("M65 37L87 59M87 37L65 59", 9));

    /// <summary>
    /// Each stem's right edge is flush with its note head: 37.5 + 4.5 = 27 + 15 = 42, and 79.5 +
    /// 4.5 = 69 + 15 = 84.
    /// </summary>
    public static Sprite Music { get; } = Sketch.Symbol(nameof(Music), s => s
        .Form(Oval(27, 73, 15, 13)).Form(Oval(69, 64, 15, 13)).Rod("M37.5 72V24M79.5 63V15", 9)
        .Form("M36 22L81 12V27L36 37Z", 3));

    public static Sprite Vibration { get; } = Sketch.Symbol(nameof(Vibration), s => s
        .Form(Box(29, 10, 42, 76, 11) + Box(37, 20, 26, 49, 3))
        .Rod("M18 28L10 38L18 48L10 58L18 68M82 28L90 38L82 48L90 58L82 68", 6.5f));

    /// <summary>Small in its square, to lie on the shape of a missing item.</summary>
    public static Sprite Question { get; } = Sketch.Symbol(nameof(Question), s => s
        .Rod("M40 45C40 33 61 33 61 45C61 53 50 52 50 59", 9).Form(Circle(50, 72, 5.2f)));

    public static Sprite Exclamation { get; } = Sketch.Symbol(nameof(Exclamation), s => s
        .Form("M45 16H55L52 54H48Z", 7).Form(Circle(50, 78, 10.5f)));

    public static Sprite Shield { get; } = Sketch.Symbol(nameof(Shield), s => s
        .Form("M50 11Q64 21 81 21C83 54 73 74 50 86C27 74 17 54 19 21Q36 21 50 11ZM28 48L46 66L73 38L63 29L46 47L38 39Z", 2.5f));

    public static Sprite Spinner { get; } = Sketch.Square(nameof(Spinner), 128, s =>
    {
        // Eight steps of 45 degrees close the ring. From the first dot to the last, opacity climbs
        // from 0.3 to 1 and the radius from 6 to 10.9, so another count needs new factors.
        for (var i = 0; i < 8; i++)
        {
            var color = Color.White with { A = 0.3f + 0.1f * i };
            s.Placed($"rotate({45 * i} 50 50)", dot => dot.Fill(Circle(50, 14, 6 + 0.7f * i), color));
        }
    });
}
