/*
 * Renders the game's sounds and measures the samples, since nobody listens to them in a test run.
 * Clips are arrays of 16-bit samples with two channels interleaved, so lengths and offsets are
 * counted in single samples, two to a frame. Peak gives the loudest sample and Levels the loudness
 * of successive stretches; the tests set bounds on both, and on how well the music loops.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;

namespace Zorblers.Game.Tests.Art;

public sealed class GameClipsTests
{
    private const int Second = 2 * IClipSource.SampleRate;
    private const string MusicPath = Sounds.Folder + Sounds.Music;

    private readonly GameClips clips = new();

    [Fact]
    public void EveryNamedSoundHasARecipe()
    {
        // The fields of Sounds are read by reflection, so a newly added name is tested without a
        // change here. Folder is left out because it is the prefix, not a sound.
        var names = typeof(Sounds).GetFields().Where(field => field.Name != nameof(Sounds.Folder)).Select(field => field.GetValue(null));

        Assert.All(names, name => Assert.True(clips.Has(Sounds.Folder + name)));
        Assert.False(clips.Has("Sounds/nobody"));
    }

    [Fact]
    public void EveryCharacterHasTwoCallsOfItsOwn()
    {
        var calls = Catalogue.Characters.SelectMany(character => new[] { character.Id, Sounds.SecondCall(character.Id) });

        // Multiplying by 31 at each step makes the hash depend on the order of the samples as well
        // as on their values.
        Assert.Distinct(calls.Select(name => clips.Render(Sounds.Folder + name).Aggregate(0L, (hash, sample) => (hash * 31) + sample)));
    }

    [Fact]
    public void EffectsAndCallsAreShortCleanAndEven() => Assert.All(clips.Paths.Where(path => path != MusicPath), path =>
    {
        var clip = clips.Render(path);

        // From 50 milliseconds to three seconds.
        Assert.InRange(clip.Length, Second / 20, 3 * Second);
        Assert.InRange(Peak(clip), 0, short.MaxValue * 0.65);
        Assert.InRange(Levels(clip, Second / 20).Max(), -28, -14);
        // A mean far from zero would be a constant offset in the wave.
        Assert.InRange(clip.Average(sample => (double)sample), -30, 30);
        // Four samples are two frames: a clip must start near silence and end still nearer to it,
        // or it would click.
        Assert.InRange(Peak(clip[..4]), 0, 30);
        Assert.InRange(Peak(clip[^4..]), 0, 3);
    });

    [Fact]
    public void StingsGrowWithRarity()
    {
        // The letters run from the lowest rarity to the highest, and each sting is compared with
        // its neighbour.
        var stings = "rseml".Select(rarity => clips.Render(Sounds.RarityStingPath($"{rarity}"))).ToList();

        Assert.All(stings.Zip(stings.Skip(1)), pair =>
        {
            Assert.True(pair.Second.Length > pair.First.Length);
            Assert.True(Levels(pair.Second, Second).First() > Levels(pair.First, Second).First());
        });
    }

    [Fact]
    public void MusicIsLongEvenAndJoinsWithoutASeam()
    {
        var music = clips.Render(MusicPath);
        short[] seam = [.. music[^(Second / 10)..], .. music[..(Second / 10)]];

        Assert.True(music.Length >= 60 * Second);
        Assert.InRange(Peak(music), 0, short.MaxValue / 2);
        Assert.All(Levels(music, 2 * Second), level => Assert.InRange(level, -31, -22));

        // A click is a corner in the wave, so the joint may bend no more sharply than the music just before it.
        var bends = Enumerable.Range(4, seam.Length - 4).Select(i => Math.Abs(seam[i] - (2 * seam[i - 2]) + seam[i - 4])).ToArray();
        // Entry k of bends uses samples k, k + 2 and k + 4 of the seam, steps of two staying in
        // one channel. The music's start lies at Second / 10, so just the four entries from Second
        // / 10 - 4 on span the joint, and those before it lie wholly in the music's end.
        var joint = (Second / 10) - 4;
        Assert.InRange(bends[joint..(joint + 4)].Max(), 0, bends[..joint].Max());
    }

    [Fact]
    public void AClipIsTheSameOnEveryThread()
    {
        var renders = Enumerable.Range(0, 4).AsParallel().Select(_ => clips.Render(Sounds.Folder + Sounds.Safe)).ToList();

        Assert.All(renders, render => Assert.Equal(renders[0], render));
    }

    /// <summary>
    /// The cast to int matters: Math.Abs on the short -32768 would overflow and throw.
    /// </summary>
    private static int Peak(short[] clip) => clip.Max(sample => Math.Abs((int)sample));

    /// <summary>The level of each stretch of the clip, in decibels of full scale.</summary>
    private static IEnumerable<double> Levels(short[] clip, int stretch) =>
        clip.Chunk(stretch).Select(part => 10 * Math.Log10(part.Average(sample => (double)sample * sample) / short.MaxValue / short.MaxValue));
}
