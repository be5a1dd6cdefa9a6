/*
 * Reads one sheet with the game's shared kit, expands the chosen pictures and writes them as a
 * single image. Mistakes in the content are printed and give false; wrong arguments and file
 * errors pass on to the caller as exceptions.
 */
using Lanternfall.Tools.Content;
using SkiaSharp;

namespace Lanternfall.Tools.Pictures;

/// <summary>Shows an author the pictures of one sheet without building the game.</summary>
public sealed class PicturesVerb : Verb
{
    public override string Name => "pictures";

    public override string Usage => "[--stack] FILE.svg OUT.png|jpg [NAME...]: draws a sheet's pictures side by side";

    public override bool Run(Arguments arguments)
    {
        var stack = arguments.Flag("--stack");
        if (arguments.Rest() is not [var source, var output, .. var names])
            throw new ArgumentException("give a sheet and a file to write");
        try
        {
            // Names match by their beginning, so "tree" also picks "tree-old", and no names means
            // all. Filtering comes before Expand, so pictures left out are not expanded. ToList
            // brings up mistakes before the output is touched.
            var drawings = Sheet.Read(source, File.ReadAllText(source), PictureImporter.KitOf(ContentFolder.OfGame))
                .Where(entry => names.Count == 0 || names.Exists(entry.Name.StartsWith)).Select(entry => entry.Expand()).ToList();
            if (drawings.Count == 0)
                throw new ContentException($"{source}: no pictures to draw");
            using var sheet = ContactSheet.Render(drawings, stack);
            // Only a name ending in ".jpg" gives a JPEG; all others give a PNG.
            using var encoded = sheet.Encode(output.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 80);
            File.WriteAllBytes(output, encoded.ToArray());
            Console.WriteLine($"{drawings.Count} pictures drawn to {output}");
            return true;
        }
        catch (ContentException mistake)
        {
            Console.WriteLine(mistake.Message);
            return false;
        }
    }
}
