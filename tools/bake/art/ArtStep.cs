/*
 * Renders each SVG at its scales, then lays the results out as textures and writes an index that
 * says where each image is. Run goes through the pack folders: BakePicture makes the PNGs and an
 * index entry without regions, and WritePack places the images and fills the regions in.
 */
namespace Glimhop.Bake;

/// <summary>Makes an asset pack of each folder of SVG pictures: an index, atlas pages, and a file for each large image.</summary>
public sealed class ArtStep : BakeStep
{
    const string Folder = "content/art";

    public override string[] Sources => [Folder];
    public override string[] Code => ["tools/bake/art", "src/engine/storage/PackIndex.cs"];

    public override void Run(BakeContext context)
    {
        foreach (var pack in Directory.GetDirectories(context.PathOf(Folder)))
        {
            var pictures = context.ForEach(context.FilesIn(pack, "*.svg"), file => BakePicture(context, pack, file));
            WritePack(context, Path.GetFileName(pack), pictures);
        }
    }

    static (PackIndex.Picture Entry, BakedImage[] Images) BakePicture(BakeContext context, string pack, string file)
    {
        // The path within the pack without its extension, with forward slashes on every system, as
        // in ui/button. BakedImage sorts images by the folders at its start.
        var name = Path.ChangeExtension(Path.GetRelativePath(pack, file), null).Replace('\\', '/');
        using var drawing = new Drawing(File.ReadAllText(file));
        var images = drawing.Scales().Select(scale =>
        {
            // The key holds the scale and the drawing's text but not its name, so an unchanged
            // drawing keeps its PNG when its file is renamed.
            var png = context.Cached($"{scale} {drawing.Text}", () => drawing.Render(scale).BleedEdges().ToPng());
            var (width, height) = drawing.PixelSize(scale);
            return new BakedImage(name, scale, drawing.IsHalving(scale), width, height, drawing.Repeats, png);
        });
        // The empty list is filled in by WritePack, once the place of each image is known.
        return (new PackIndex.Picture(name, drawing.Size.X, drawing.Size.Y, drawing.Pivot, drawing.Border, []), [.. images]);
    }

    static void WritePack(BakeContext context, string pack, (PackIndex.Picture Entry, BakedImage[] Images)[] pictures)
    {
        var sheets = new List<PackIndex.Sheet>();
        var regions = new Dictionary<BakedImage, PackIndex.Region>();
        var images = pictures.SelectMany(picture => picture.Images).ToLookup(image => image.SharesAtlas);

        // Images share a page only with those of the same octave, use and owner. The numbering
        // runs on across the groups, so page names stay unique within the pack.
        foreach (var page in images[true].GroupBy(image => (image.Octave, image.DrawnBy, image.Owner)).SelectMany(AtlasPage.Pack))
        {
            var sheet = AddSheet($"atlas{sheets.Count}", page.Width, page.Height, repeats: false, page.ToPng());
            foreach (var (image, x, y) in page.Placed)
                regions[image] = new PackIndex.Region(sheet, x, y, image.Width, image.Height, image.IsHalving);
        }

        foreach (var image in images[false])
        {
            var sheet = AddSheet($"{image.Name}@{image.Scale * 100:0}", image.Width, image.Height, image.Repeats, image.Png);
            regions[image] = new PackIndex.Region(sheet, 0, 0, image.Width, image.Height, image.IsHalving);
        }

        // Needs the regions of both loops above, as it looks up each image of each picture. The
        // regions keep the order of the scales.
        var entries = pictures.Select(each => each.Entry with { Images = [.. each.Images.Select(image => regions[image])] });
        context.Write($"{AssetPack.Folder}/{pack}", new PackIndex([.. sheets], [.. entries]).ToBytes());

        // Returns the sheet's position in the list, which regions store as their reference. Sheets
        // may therefore only be appended, never reordered or removed.
        int AddSheet(string name, int width, int height, bool repeats, byte[] png)
        {
            var file = $"{pack}-art/{name}.png";
            context.Write($"{AssetPack.Folder}/{file}", png);
            sheets.Add(new PackIndex.Sheet(file, width, height, repeats));
            return sheets.Count - 1;
        }
    }
}
