/*
 * Renders the game's clips and writes them as 16-bit stereo WAV files. The public Write goes
 * through the clip paths in parallel and hands each rendered clip to the private Write, which puts
 * a 44-byte header before the samples.
 */
using System.Runtime.InteropServices;
using Zorblers.Game.Art;

namespace Zorblers.Gallery;

/// <summary>Writes every clip as a WAV file.</summary>
internal static class SoundFiles
{
    public const string Folder = "sounds";

    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    public static void Write(string output)
    {
        var folder = Directory.CreateDirectory(Path.Combine(output, Folder)).FullName;
        var clips = new GameClips();
        // Slashes become dashes, so that clips from nested folders land side by side. Render is
        // called from several threads on the same GameClips.
        Parallel.ForEach(clips.Paths, path => Write(Path.Combine(folder, path.Replace(Sounds.Folder, "").Replace('/', '-') + ".wav"), clips.Render(path)));
    }

    private static void Write(string path, short[] samples)
    {
        const short Uncompressed = 1;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the samples, so 1000 frames of 4
        // bytes give 4036.
        wav.Write(36 + data.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Uncompressed);
        wav.Write(Channels);
        wav.Write(IClipSource.SampleRate);
        wav.Write(IClipSource.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(data.Length);
        wav.Write(data);
    }
}
