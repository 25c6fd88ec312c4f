/*
 * Saves an image as a PNG at the given path, making missing folders and replacing an older file.
 */
namespace Zorblers.Gallery;

internal static class Png
{
    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
