/*
 * Writes the captions that don't depend on the shown character, once, when the script starts.
 * ReviewScene hands in labels that belong to several panels, and since each is required, leaving
 * one out does not compile. Texts that vary with the character are written by ReviewInit instead.
 */
namespace Zorblers.Game.Characters;

/// <summary>Fills the fixed wording of the review screen.</summary>
public sealed class ZorblerReviewLanguage : GameScript
{
    public required Label locked { get; init; }

    public required Label powerlvl { get; init; }

    public required Label select { get; init; }

    public required Label attack { get; init; }

    public required Label health { get; init; }

    public required Label utility { get; init; }

    public required Label supperattack { get; init; }

    public required Label gadget { get; init; }

    public required Label starpower { get; init; }

    public required Label upgrade2 { get; init; }

    public required Label buy { get; init; }

    protected override void Start()
    {
        locked.Text = Texts[TextKeys.LockedZorbler];
        powerlvl.Text = Texts[TextKeys.PowerLevel];
        // The three button captions, this one, upgrade2 and buy, are in capitals; the others keep
        // the case of their text.
        select.Text = Texts.Upper(TextKeys.Select);
        attack.Text = Texts[TextKeys.Attack];
        health.Text = Texts[TextKeys.Health];
        utility.Text = Texts[TextKeys.Utility];
        supperattack.Text = Texts[TextKeys.SuperAttack];
        gadget.Text = Texts[TextKeys.Gadget];
        starpower.Text = Texts[TextKeys.StarPower];
        upgrade2.Text = Texts.Upper(TextKeys.Upgrade);
        buy.Text = Texts.Upper(TextKeys.Buy);
    }
}
