/*
 * Turns the exhibits of a subclass into one PNG: Write shoots them in order, has ContactSheet lay
 * them out and saves the result. Subclasses supply Exhibits and may change the grid, cell size and
 * background.
 */
namespace Pulvero.Workbench;

/// <summary>A family shown as one contact sheet, named after its class.</summary>
internal abstract class Sheet : Family
{
    protected virtual int Columns => 6;

    protected virtual (int Width, int Height) Cell => (260, 300);

    protected virtual Color Background => Color.Hex(0x9C86F2);

    public override string Write(DesktopHost host, string directory)
    {
        // CustomersSheet, for example, writes Customers.png.
        var path = Path.Combine(directory, GetType().Name.Replace(nameof(Sheet), "") + ".png");
        var cells = Exhibits().Select(exhibit => exhibit.Shoot(host, Cell.Width, Cell.Height, Background)).ToList();
        File.WriteAllBytes(path, Raster.ToPng(ContactSheet.Compose(cells, Columns)));
        return path;
    }

    protected abstract IEnumerable<Exhibit> Exhibits();
}
