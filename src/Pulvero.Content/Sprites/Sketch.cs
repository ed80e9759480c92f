using System.Text;

namespace Pulvero.Content;

/// <summary>Draws sprites in the game's style from SVG path data, back to front, y down.</summary>
public sealed class Sketch
{
    private const float InkWidth = 3.6f;

    private readonly StringBuilder definitions = new();
    private readonly StringBuilder contour = new();
    private readonly StringBuilder layers = new();
    private int lastId;

    /// <summary>A coloured picture in a box of 100, with one ink outline round all its parts and lines.</summary>
    public static Sprite Icon(string name, Action<Sketch> draw, int pixels = 256) => Square(name, pixels, sketch =>
    {
        draw(sketch);
        var outline = sketch.ContourIn(Palette.Ink, InkWidth);
        sketch.layers.Insert(0, $"""{outline}<g transform="translate(0 1.6)">{outline}</g>""");
    });

    /// <summary>
    /// A white sign in a box of 100, for a button. It has a faint drop in place of an outline, and can be tinted.
    /// </summary>
    public static Sprite Symbol(string name, Action<Sketch> draw) => Square(name, 192, sketch =>
    {
        draw(sketch);
        var drop = $"""<g opacity=".28" transform="translate(0 4.5)">{sketch.ContourIn(Palette.Ink, 0)}</g>""";
        sketch.layers.Insert(0, drop + sketch.ContourIn(Color.White, 0));
    });

    /// <summary>A drawing in a box of 100 as it is.</summary>
    public static Sprite Square(string name, int pixels, Action<Sketch> draw) =>
        new(Texture(name, 100, 100, pixels / 100f, draw)) { Name = name, Size = new(128) };

    /// <summary>A drawing in canvas units as it is.</summary>
    public static Sprite Picture(string name, int width, int height, Action<Sketch> draw, float sharpness = 1.5f,
        bool opaque = false) =>
        new(Texture(name, width, height, sharpness, draw, opaque)) { Name = name, Size = new(width, height) };

    /// <summary>
    /// A drawing in canvas units that stretches between its borders. It may reach past its edges by the overhang.
    /// </summary>
    public static Sprite Frame(string name, int width, int height, Vector4 border, int overhang, Action<Sketch> draw)
    {
        var size = new Vector2(width, height) + new Vector2(2 * overhang);
        var texture = Texture(name, size.X, size.Y, 1.5f, sketch => sketch.Placed($"translate({overhang} {overhang})", draw));
        return new(texture) { Name = name, Size = size, Border = border + new Vector4(overhang), Overhang = overhang };
    }

    /// <summary>An outlined shape, lit from above. <paramref name="round"/> grows it and rounds its corners.</summary>
    public Sketch Part(string path, Color color, float round = 0) => Part(path, color.Lighter(0.3f), color.Darker(0.08f), round);

    public Sketch Part(string path, Color top, Color bottom, float round = 0) =>
        Form(path, round).Shade(path, top, bottom, round);

    /// <summary>An outlined stroke with round ends.</summary>
    public Sketch Line(string path, Color color, float width) => Rod(path, width).Stroke(path, color, width);

    /// <summary>Adds a shape to the outline alone, which is all that a symbol consists of.</summary>
    public Sketch Form(string path, float round = 0) => AddContour($"""d="{path}" """, 2 * round);

    /// <summary>Adds a stroke to the outline alone.</summary>
    public Sketch Rod(string path, float width) => AddContour($"""d="{path}" fill="none" """, width);

    /// <summary>Draws ink behind a shape, to set it off from the parts that it overlaps.</summary>
    public Sketch Inked(string path, float round = 0) => Fill(path, Palette.Ink, round + InkWidth * 0.75f);

    public Sketch Fill(string path, Color color, float round = 0) => Paint(path, $"{color}", round, $"""opacity="{color.A}" """);

    public Sketch Stroke(string path, Color color, float width) =>
        Add($"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}" opacity="{color.A}"/>""");

    public Sketch Stroke(string path, Color top, Color bottom, float width) =>
        Add($"""<path d="{path}" fill="none" stroke="{Downward(top, bottom)}" stroke-width="{width}"/>""");

    public Sketch Shade(string path, Color top, Color bottom, float round = 0) => Paint(path, Downward(top, bottom), round);

    /// <summary>Colours a shape from its middle, at 0, out to its edge, at 1.</summary>
    public Sketch Radiate(string path, params (float At, Color Color)[] stops) =>
        Paint(path, Gradient("radialGradient", "", stops), 0);

    /// <summary>A stroke of light on something glossy.</summary>
    public Sketch Shine(string path, float width = 4) => Stroke(path, Color.White with { A = 0.7f }, width);

    public Sketch Blur(string path, Color color, float softness)
    {
        definitions.Append($"""<filter id="d{++lastId}" x="-.5" y="-.5" width="2" height="2">""")
            .Append($"""<feGaussianBlur stdDeviation="{softness}"/></filter>""");
        return Paint(path, $"{color}", 0, $"""opacity="{color.A}" filter="url(#d{lastId})" """);
    }

    /// <summary>Draws under an SVG transform, such as <c>rotate(20 50 50)</c>.</summary>
    public Sketch Placed(string transform, Action<Sketch> draw)
    {
        contour.Append($"""<g transform="{transform}">""");
        draw(Add($"""<g transform="{transform}">"""));
        contour.Append("</g>");
        return Add("</g>");
    }

    /// <summary>Draws only inside a shape.</summary>
    public Sketch Within(string path, Action<Sketch> draw)
    {
        definitions.Append($"""<clipPath id="d{++lastId}"><path d="{path}"/></clipPath>""");
        draw(Add($"""<g clip-path="url(#d{lastId})">"""));
        return Add("</g>");
    }

    private static VectorTexture Texture(
        string name, float width, float height, float scale, Action<Sketch> draw, bool opaque = false) =>
        new(Num.Round(width * scale), Num.Round(height * scale), () =>
        {
            var sketch = new Sketch();
            draw(sketch);
            return $"""<defs>{sketch.definitions}</defs><g transform="scale({scale})" fill-rule="evenodd" """
                + $"""stroke-linejoin="round" stroke-linecap="round">{sketch.layers}</g>""";
        })
        { Name = name, IsOpaque = opaque };

    // The widths wait between bars until it is known how much the outline adds to them.
    private Sketch AddContour(string attributes, float width)
    {
        contour.Append($"""<path {attributes}stroke-width="|{width}|"/>""");
        return this;
    }

    private string ContourIn(Color color, float growth)
    {
        var pieces = contour.ToString().Split('|')
            .Select((piece, i) => i % 2 == 0 ? piece : $"{float.Parse(piece) + 2 * growth}");
        return $"""<g fill="{color}" stroke="{color}">{string.Concat(pieces)}</g>""";
    }

    private string Downward(Color top, Color bottom) => Gradient("linearGradient", """x2="0" y2="1" """, (0, top), (1, bottom));

    private string Gradient(string kind, string attributes, params (float At, Color Color)[] stops)
    {
        definitions.Append($"""<{kind} id="d{++lastId}" {attributes}>""");
        foreach (var (at, color) in stops)
            definitions.Append($"""<stop offset="{at}" stop-color="{color}" stop-opacity="{color.A}"/>""");
        definitions.Append($"</{kind}>");
        return $"url(#d{lastId})";
    }

    private Sketch Paint(string path, string paint, float round, string attributes = "")
    {
        var stroke = round > 0 ? paint : "none";
        return Add($"""<path d="{path}" fill="{paint}" stroke="{stroke}" stroke-width="{2 * round}" {attributes}/>""");
    }

    private Sketch Add(string element)
    {
        layers.Append(element);
        return this;
    }
}
