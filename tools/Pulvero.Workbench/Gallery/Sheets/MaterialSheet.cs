namespace Pulvero.Workbench;

internal sealed class MaterialSheet : Sheet
{
    protected override IEnumerable<Exhibit> Exhibits()
    {
        foreach (var gloss in (float[])[0, 0.3f, 0.6f, 1])
            yield return new ModelExhibit($"gloss {gloss}", Ball(Materials.Lit, Color.Hex(0xFF5470), gloss));
        yield return new ModelExhibit("glass", Ball(Materials.Glass, Color.White, 1));
        yield return new PictureExhibit("svg", new VectorTexture(100, 100, () => "<path d='M50 5L95 95H5z' fill='#fc3'/>"));
    }

    private static SceneObject Ball(Material material, Color color, float gloss) => new SceneObject().With(new MeshRenderer(new(() =>
    {
        var data = new MeshData();
        for (var i = 0; i <= 24; i++)
        {
            for (var j = 0; j <= 32; j++)
            {
                var n = Rotations.Euler(i * 7.5f, j * 11.25f, 0).Rotate(Vector3.UnitY);
                var k = data.Add(new(n, n, color, default, new(gloss, 0)));
                if (i > 0 && j > 0)
                    data.AddQuad(k, k - 33, k - 34, k - 1);
            }
        }

        return data;
    }), material));
}
