/*
 * Takes one shot in one language and reports its faults as text. Take starts a game of its own,
 * arranges the shot's state, saves a still or a strip of frames, and then checks the widgets that
 * are visible at that moment. Still and Strip let the game's time run on, so the checks see the
 * state of the last frame. Nothing is kept between calls, which lets Program run many at once.
 */
using Zorblers.Engine.Headless;
using Zorblers.Game.Localization;

namespace Zorblers.Gallery;

/// <summary>Plays the game to a shot's state and writes what it shows.</summary>
internal sealed class Photographer(string folder, Viewport window)
{
    private const int StripColumns = 4;
    private const int StripRows = 3;

    /// <summary>Takes a shot and returns what is wrong with it.</summary>
    public IReadOnlyList<string> Take(Shot shot, Language language)
    {
        try
        {
            using var play = new Playtest(language.Locale, settings: shot.Settings, fonts: shot.Fonts) { Window = window };
            shot.Arrange(shot.Registered ? play.LaunchRegistered() : play.Launch());
            // A strip does not use Settle: its first frame is taken as soon as the arranging ends.
            using var image = shot.StripSeconds > 0 ? Strip(play, shot.StripSeconds) : Still(play, shot.Settle);
            Png.Save(image, Path.Combine(folder, language.Code, shot.Name + ".png"));
            var unfit = play.Visible.OfType<Label>().Where(label => !label.Fits).Select(label => $"\"{label.Text}\" does not fit {label}");
            var boxes = play.Visible.OfType<Label>().Where(label => label.MissingGlyphs > 0 && shot.Fonts is null).Select(label => $"\"{label.Text}\" has {label.MissingGlyphs} characters that no font draws in {label}");
            var adrift = play.Adrift.Select(found => $"{found.Node} leaves the window's edges: {found.Sides}");
            var overgrown = play.Overgrown.Select(found => $"{found.Node} swells over {found.Other}");
            // The queries are lazy and run here, while the game is still open. The picture is
            // already saved, so a shot with faults can be looked at.
            return [.. unfit, .. boxes, .. adrift, .. overgrown];
        }
        catch (DriverException failure)
        {
            return [failure.Message];
        }
    }

    private static SKImage Still(Playtest play, double settle)
    {
        play.Wait(settle);
        return play.Screenshot();
    }

    private SKImage Strip(Playtest play, double seconds)
    {
        const int Frames = StripColumns * StripRows;
        var (width, height) = (window.Width * 3 / 8, window.Height * 3 / 8);
        using var strip = SKSurface.Create(new SKImageInfo(width * StripColumns, height * StripRows));
        for (var frame = 0; frame < Frames; frame++)
        {
            // The other eleven frames share the time: 4.4 seconds make steps of 0.4.
            using var image = Still(play, frame == 0 ? 0 : seconds / (Frames - 1));
            // Integer division gives the row, so frame 5 goes to column 1, row 1. The 2 pixels
            // left off keep a gap between frames.
            var cell = SKRect.Create(frame % StripColumns * width, frame / StripColumns * height, width - 2, height - 2);
            strip.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return strip.Snapshot();
    }
}
