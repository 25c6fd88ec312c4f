/*
 * Fills the selector's cards with the shown character's looks and acts on a tap. Fill prepares a
 * card for an index, and Choose then dresses the portrait, opens the shop or just clicks. The
 * looks and pictures come from the shared ReviewState, which ReviewInit.skininitter fills.
 */
namespace Zorblers.Game.Characters;

/// <summary>Runs the skin selector: an owned look goes onto the portrait, any other leads to the shop.</summary>
public sealed class SkinRecycler : ReviewScript
{
    private const float LockedOpacity = 150f / 255;

    /// <summary>The panel.</summary>
    public required SkinSelector recycler { get; init; }

    /// <summary>The review screen's label for the name of the look.</summary>
    public required Label skinnamegiver { get; init; }

    public required ReviewInit review { get; init; }

    private List<Skin> skinlist => Review.skinlist;

    private IReadOnlyList<string> sprites => Review.sprites;

    protected override void Start()
    {
        recycler.List.FillCell = Fill;
        // Read once, so the sheet must be loaded by now; skinlist needs an entry for each of these
        // indexes.
        recycler.List.Count = sprites.Count;
    }

    private bool CanWear(Skin look) => Shown.Owns(look, Prefs);

    private void Fill(SkinViewHolder card, int index)
    {
        var look = skinlist[index];
        var selected = Prefs.GetString(PrefKeys.SelectedLook) == look.imagelink;
        (card.skiner, card.position, card.Figure.Path) = (look, index, sprites[index]);
        card.NameText.Text = look.TitleIn(Texts.Language, Shown);
        card.Locker.Active = !CanWear(look);
        // The default look, at position 0, is never dimmed, even when its lock shows.
        card.Figure.Opacity = card.Back.Opacity = look.skinpos == 0 || CanWear(look) ? 1 : LockedOpacity;
        (card.Back.Colour, card.Back.Rim) = (RarityColours.Of(Shown.rare).Panel, selected ? Theme.Cream : default);
        card.Arrow.Active = selected;
        // Assigned rather than added, so a card that is filled again keeps a single handler.
        card.OnPress = () => Choose(card);
    }

    private void Choose(SkinViewHolder card)
    {
        var look = card.skiner!;
        card.Play(Motions.ClickAnim);
        if (CanWear(look))
        {
            // Set before LookChanged, which finds the worn look by the portrait's path.
            Review.SkinChangeStayZorbler!.Path = sprites[card.position];
            skinnamegiver.Text = look.NameIn(Texts.Language);
            review.LookChanged();
            recycler.Active = false;
        }
        else if (Shown.unlocked)
        {
            HandToShop(look);
            // HandToShop has already played the click, so the one below is skipped.
            return;
        }

        playsound(Sounds.MenuClick);
    }
}
