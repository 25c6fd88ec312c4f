/*
 * Builds the menu's badge button, which opens the fame screen. It starts with the locked badge and
 * three hidden star rows, which FameIconController replaces or reveals; Tick handles the title
 * alone.
 */
namespace Zorblers.Game.Progression;

/// <summary>The fame badge in the main menu's header. Its title appears while the pointer is on it.</summary>
internal sealed class FameWidget : Button
{
    private readonly Panel tip;

    public FameWidget()
    {
        Name = SceneNames.Fame;
        Children.Add(new Picture(FameController.Badge(0)) { At = Place.Fill.Inset(6, 4, 6, 12) }.As(out var badge));
        // Rows of one, two and three stars lie in the same band, so only one may be active at a
        // time.
        Children.Add([Stars(1).As(out var one), Stars(2).As(out var two), Stars(3).As(out var three)]);
        Children.Add(tip = new()
        {
            At = Place.Left(230, 52, -230, -4),
            Style = PanelStyle.Flat,
            Colour = Theme.Ink,
            Radius = Theme.Pill,
            Active = false,
            Entrance = Motions.FadeIn,
            Children = { new Label { At = Place.Fill.Inset(16, 0), FontSize = Theme.Text.Small }.As(out var title) },
        });
        Scripts.Add(new LoadScene(SceneNames.Fame));
        Scripts.Add(new FameIconController { forMainMenu = true, fameIcon = badge, oneStar = one, twoStars = two, threeStars = three, fameTitle = title });
    }

    protected override void Tick()
    {
        base.Tick();
        // Set anew on every tick, so the title goes as soon as the pointer leaves.
        tip.Active = Stage.Input.Hovered == this;
    }

    /// <summary>
    /// The negative gap makes the stars overlap by 6, so three take 3 * 32 - 2 * 6 = 84.
    /// </summary>
    private static Row Stars(int count) => new()
    {
        At = Place.BottomBand(32, 4),
        Gap = -6,
        Active = false,
        Children = { Enumerable.Range(0, count).Select(_ => new Picture("icons/star") { At = Place.LeftBand(32) }) },
    };
}
