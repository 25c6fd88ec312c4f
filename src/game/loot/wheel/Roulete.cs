/*
 * Takes the wheel from the advertisement to the prize. A press on spin locks both buttons and
 * shows the advertisement; its closing starts the wheel, and OnSpinEnd hands the piece to
 * GivePrize, which turns its label into a grant, a box or a drop. A quit while a piece is bound
 * gives the prize through UnseenLoot instead.
 */
namespace Zorblers.Game.Loot;

/// <summary>The prize wheel's controller: one advertisement, one spin, one prize.</summary>
internal sealed class Roulete : GameScript
{
    private const string Counters = "Wheel";

    public required WheelView view { get; init; }

    public required TextButton spin { get; init; }

    public required Button back { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public required Label policy { get; init; }

    protected override void Start()
    {
        Game.AnaliticSaver.addCountToAction(Counters, "PageOpened");
        spin.Caption.Text = Texts.Upper(TextKeys.WatchAds);
        policy.Text = Texts[TextKeys.ContentPolicyText];
        title.Text = Texts.ToUpper(Texts[TextKeys.LuckyWheel, "Lucky Wheel"]);
        description.Text = Texts[TextKeys.LuckyWheelText, "Watch an ad to spin the wheel"];
        Game.InitializeAds();
        // Cleared on entry; openScene sets it again before it requests a box.
        Game.Roulete.fromRoulette = false;
        spin.OnPress = RequestSpin;
        view.Wheel.OnTick = Tick;
        view.Wheel.OnRest = Celebrate;
        SetBusy(false);
    }

    // The advertisement has been watched, so the prize that the wheel is turning to is the player's even if the game
    // closes before it stops: it is opened unseen.
    protected override void OnQuit()
    {
        // Without a bound piece the switch sees null, no case matches and nothing is given.
        switch (view.Wheel.Bound is { } piece ? WheelPrize.Of(piece.Label) : null)
        {
            // The order matters: a prize with an intent is a grant even if it also names a box,
            // and one with neither falls through to the drop.
            case { Intent: { } intent } prize:
                UnseenLoot.Grant(Game, intent, prize.Amount);
                break;
            case { Box: { } kind }:
                UnseenLoot.OpenBox(Game, kind);
                break;
            case not null:
                UnseenLoot.OpenDrop(Game);
                break;
        }
    }

    private void RequestSpin()
    {
        // With no advertisement loaded the press ends here, before the buttons are locked, so the
        // player can press again.
        if (!Game.Ads.IsLoaded)
        {
            Refuse(TextKeys.TryAgain);
            return;
        }

        playsound(Sounds.MenuClick);
        SetBusy(true);
        view.Wheel.OnSpinEnd = GivePrize;
        // Subscribed before Show, so that even an immediate closing is heard.
        Game.Ads.InterstitialClosed += OnInterstitialClosed;
        Game.Ads.Show();
    }

    /// <summary>Locks the way back as well: leaving in mid-spin would forfeit a prize that has been paid for.</summary>
    private void SetBusy(bool busy)
    {
        // This class unlocks the buttons only in Start, so they stay locked after the prize is
        // given.
        spin.Enabled = back.Enabled = !busy;
        (spin.Colour, spin.Motion, back.Opacity) = busy ? (Theme.Grey, null, 0.4f) : (Theme.Green, Motions.Pulse, 1f);
    }

    private void OnInterstitialClosed()
    {
        // Removed at once, or handlers would add up and a later closing would call Spin more than
        // once.
        Game.Ads.InterstitialClosed -= OnInterstitialClosed;
        Game.AnaliticSaver.addCountToAction(Counters, "Scrolled");
        view.Wheel.Spin(Random);
    }

    private void Tick()
    {
        playsound(Sounds.WheelTick);
        view.KnockPointer();
    }

    private void Celebrate()
    {
        playsound(Sounds.Upgrade);
        view.Celebrate();
    }

    private void GivePrize(WheelPiece piece)
    {
        Log.Info("Spin end :");
        Log.Info($"Index   : {piece.Index}");
        Log.Info($"Chance  : {piece.Chance.ToText()}");
        Log.Info($"Label   : {piece.Label}");
        Log.Info($"Amount  : {piece.Amount}");
        switch (WheelPrize.Of(piece.Label))
        {
            case { Intent: { } intent } prize:
                Game.RequestGrant(intent, prize.Amount, SceneNames.Wheel);
                break;
            case { Box: { } kind }:
                openScene(kind);
                break;
            case not null:
                Game.RequestDrop(returnScene: SceneNames.Wheel);
                break;
        }

        // Counted after the switch, so a label that yields no prize is recorded too.
        Game.AnaliticSaver.addCountToAction(Counters, "Dropeditems/" + piece.Label);
    }

    /// <summary>Opens a box that returns to the wheel.</summary>
    private void openScene(string kind)
    {
        playsound(Sounds.Safe);
        // Set before the request, so the flag is already true for whatever that call starts.
        Game.Roulete.fromRoulette = true;
        Game.RequestBox(kind);
    }
}
