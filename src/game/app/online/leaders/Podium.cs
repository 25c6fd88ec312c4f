/*
 * Builds three steps once and fills them from a ranked list, best first. Show hands each step the
 * player at its index, or null where the list is too short, and the step then shows either that
 * player or a faint profile picture. Nothing is rebuilt, so Show can run again with another list.
 */
namespace Zorblers.Game.App;

/// <summary>The first three of a board on their steps, on an island. Give it a place 720 wide and 640 high.</summary>
public sealed class Podium : Node
{
    /// <summary>
    /// The index is the position less one, which is how Show matches steps to the list; second
    /// stands one step width, 176, to the left and third as far to the right.
    /// </summary>
    private readonly Step[] steps =
    [
        new(1, Theme.Gold, height: 150, x: 0),
        new(2, Theme.Mist, height: 112, x: -176),
        new(3, Theme.Orange, height: 84, x: 176),
    ];

    public Podium()
    {
        Children.Add(new Rays { At = Place.Top(760, 760, y: -170) });
        // The first step is added last, so that it lies over its neighbours, and all three float
        // with the island.
        Children.Add(new Node
        {
            Motion = Motions.Float,
            Children = { new Picture("scenery/island") { At = Place.Top(750, 500, y: 250) }, steps[1], steps[2], steps[0] },
        });
    }

    public void Show(IReadOnlyList<LeaderModel> ranked)
    {
        for (var index = 0; index < steps.Length; index++)
        {
            steps[index].Show(ranked.ElementAtOrDefault(index)?.Item);
        }
    }

    private sealed class Step : Node
    {
        private readonly Node holder;
        private readonly Picture icon = new() { At = Place.Bottom(140, 140) };
        private readonly Label name = new() { At = Place.Bottom(166, 40, y: 142), FontSize = Theme.Text.Small, Lines = 2, Ellipsis = true };
        private readonly Picture vacancy;

        public Step(int position, SKColor colour, float height, float x)
        {
            At = Place.Top(176, 440, x);
            vacancy = new("icons/profile") { At = Place.Bottom(128, 128, y: height - 6), Tint = Theme.Ink.WithAlpha(90) };
            // The delay falls with the position: third pops at 0, second at 0.15 and first at 0.3,
            // so the winner comes last. The pivot at the bottom middle makes the player grow out
            // of the step.
            holder = new()
            {
                At = Place.BottomBand(190, height - 2),
                Pivot = new(0.5f, 1),
                Entrance = Motions.Pop.After(0.45f - (0.15f * position)),
                Active = false,
                Children = { icon, name, position == 1 ? new Picture("icons/crown") { At = Place.Bottom(92, 92, y: 174), Motion = Motions.Pulse } : null },
            };
            Children.Add(vacancy);
            Children.Add(new Panel { At = Place.BottomBand(height), Colour = colour, Radius = Theme.SmallRadius, Children = { Numeral(position) } });
            Children.Add(holder);
        }

        public void Show(LeaderItem? player)
        {
            (holder.Active, vacancy.Active) = (player is not null, player is null);
            (icon.Path, name.Text) = (player?.IconIn(Stage.Pictures), player?.ShownName ?? "");
        }

        private static Label Numeral(int position) =>
            new(position.ToText()) { At = Place.Fill.Inset(0, 4, 0, 10), FontSize = position == 1 ? Theme.Text.Hero : Theme.Text.Title };
    }
}
