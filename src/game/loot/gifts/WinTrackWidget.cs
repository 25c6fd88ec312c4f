/*
 * Builds one cell per win and hands the marks and the waiting quarns to the MainMenuQuarn script,
 * which decides what is lit. The script finds them by position alone, so both lists must keep the
 * order of the wins.
 */
namespace Zorblers.Game.Loot;

/// <summary>Eight steps that won battles fill, with a quarn waiting at three of them.</summary>
internal sealed class WinTrackWidget : Panel
{
    public WinTrackWidget()
    {
        (Style, Radius) = (PanelStyle.Well, Theme.Pill);
        var row = new Row { At = Place.Fill.Inset(14, 0) };
        List<Node> steps = [];
        List<Node> stops = [];
        for (var win = 1; win <= MainMenuQuarn.Steps; win++)
        {
            var isStop = MainMenuQuarn.StopWins.Contains(win);
            Node step = isStop
                ? new Picture("icons/check") { At = Place.Centre(44, 44) }
                : new Box(Theme.Green) { At = Place.Centre(24, 24), Radius = Theme.Pill };
            // The pulses start in turn, after 0.15, 0.6 and 1.2 seconds for wins 1, 4 and 8.
            var stop = isStop ? new Picture(QuarnView.PictureOf(Rarity.Rare)) { At = Place.Centre(76, 76, y: -6), Motion = Motions.Pulse.After(0.15f * win) } : null;
            (step.Name, step.Active) = ($"win{win}", false);
            row.Children.Add(new Node { Weight = isStop ? 1.4f : 1, Children = { new Box(Theme.Grey.WithAlpha(150)) { At = Place.Centre(20, 20), Radius = Theme.Pill }, step, stop } });
            steps.Add(step);
            if (stop is not null)
            {
                // Gets an entry for stops only, so its indexes match those of StopWins: index 1 is
                // the quarn of the fourth win.
                stops.Add(stop);
            }
        }

        Children.Add(row);
        Scripts.Add(new MainMenuQuarn { progressItems = steps, progressStars = stops });
    }
}
