/*
 * Takes a typed creator code through local checks, one read of the hosted database, and then
 * payment. activateCode turns away what can be judged on the device, Check waits for the database
 * without blocking the game, and Redeem notes the code, pays it and lowers its activation count.
 * Two records matter: the local save file stops a second use on this device, while the database
 * node holds the uses left for everyone. Start must run first, since it opens that file and
 * connects the button and the input field.
 */
using Zorblers.Online;
using Zorblers.Storage;

namespace Zorblers.Game.App;

/// <summary>The creator-code screen. A code pays once on each device, for as long as it has activations left.</summary>
public sealed class AuthorSupport : GameScript
{
    private const string UsedCodesFile = "authorCodes";

    private static readonly Motion AuthorShow = new Motion().Scale(0.6f).To(1, 0.4f, Ease.Back).Opacity(0).To(1, 0.15f);

    /// <summary>The save file of the codes that were used on this device, from the screen's start on.</summary>
    private SaveFile database = null!;

    public required Label title { get; init; }

    public required Label bonuscodeTitle { get; init; }

    public required Label bonusDescription { get; init; }

    public required Label bonusActivationTitle { get; init; }

    public required Label okText { get; init; }

    public required Label policyText { get; init; }

    public required Label plusCoins { get; init; }

    public required Label plusGems { get; init; }

    public required Label plusStars { get; init; }

    public required Label plusCredits { get; init; }

    public required Label plusHromaCredits { get; init; }

    public required Button ok { get; init; }

    public required InputField inputField { get; init; }

    /// <summary>The input's placeholder.</summary>
    public required Label inputCodeThere { get; init; }

    /// <summary>What shows all that a code has paid.</summary>
    public required Node plusCreditsPanel { get; init; }

    public required Picture icon { get; init; }

    public required Particles Confetti { get; init; }

    public required ConnectionNotice Notice { get; init; }

    private DatabaseReference reference => Game.Database.Root;

    /// <summary>Redeems the typed code.</summary>
    public void activateCode()
    {
        // A code is matched as typed, but for blanks around it that a paste brings along.
        var code = inputField.Text.Trim();
        // The button and the field's submit both lead here. A code is noted as used only in
        // Redeem, so without this check a second press during a read could start a second payment
        // of the same code.
        if (Notice.State == Connection.Waiting)
        {
            return;
        }

        if (code == "")
        {
            Reject(TextKeys.IdIsEmpty);
        }
        else if (!NodePath.IsValidKey(code))
        {
            Reject(TextKeys.UnknownCode);
        }
        else if (!database.IsOpen())
        {
            // A use that cannot be noted could be repeated for ever.
            Reject(TextKeys.TryAgain);
        }
        else if (database.HasKey(code))
        {
            Reject(TextKeys.CodeAlreadyUsed);
        }
        else
        {
            // Reached only with a valid key that is not in the file of used codes, as Check and
            // NodeOf rely on.
            StartRoutine(Check(code));
            playsound(Sounds.MenuClick);
        }
    }

    /// <summary>Writes a code back to the hosted database.</summary>
    public void refreshCode(string key, int gems, int coins, int credits, int hromacredits, int stars, int activation_count) =>
        _ = NodeOf(key).SetRawJson(new AuthorCode(key, gems, coins, credits, hromacredits, stars, activation_count).ToJson());

    protected override void Start()
    {
        database = OpenUsedCodes();
        title.Text = Texts.Upper(TextKeys.AuthorCodeTitle);
        bonuscodeTitle.Text = Texts[TextKeys.BonusCodeTitle];
        bonusDescription.Text = Texts[TextKeys.BonusDescription];
        bonusActivationTitle.Text = Texts[TextKeys.CodeActivationTitle];
        okText.Text = Texts.Upper(TextKeys.Activate);
        policyText.Text = Texts[TextKeys.ContentPolicyText];
        inputCodeThere.Text = Texts[TextKeys.InputCodeHere];
        icon.Path = $"gem_pack{Random.Between(3, 5)}";
        // Connected last, when the save file is already open, because activateCode uses it without
        // a null check.
        ok.OnPress = inputField.OnSubmit = activateCode;
    }

    /// <summary>
    /// Runs as a routine: it starts the read, hands control back until the read is completed, then
    /// acts on the answer. The Waiting state set here is what makes activateCode ignore further
    /// presses.
    /// </summary>
    private IEnumerable<Wait> Check(string typed)
    {
        var read = NodeOf(typed).Read();
        Notice.State = Connection.Waiting;
        yield return Wait.Until(() => read.IsCompleted);

        Notice.State = read.IsCompletedSuccessfully ? Connection.Idle : Connection.Unreachable;
        // A failed or cancelled read has no result, and asking for it would throw, so the routine
        // ends with the notice showing Unreachable. Nothing has been noted as used, so the player
        // can try again.
        if (!read.IsCompletedSuccessfully)
        {
            yield break;
        }

        var code = AuthorCode.Read(read.Result);
        // A missing node and a count of 0 are both answered as an unknown code, while a count of 1
        // still pays. With a null code the comparison is false, so a node whose numbers cannot be
        // read reaches neither branch and pays nothing.
        if (!read.Result.Exists || code?.activation_count < 1)
        {
            Reject(TextKeys.UnknownCode);
        }
        else if (code is not null)
        {
            Redeem(code);
        }
    }

    private void Redeem(AuthorCode code)
    {
        // The use is noted before anything is paid, so that an error halfway cannot leave a paid
        // code unmarked. The key is the node's own name, the same text that activateCode looks up.
        database.Set(code.key, code.key);
        Pay(Currency.Credits, code.credits, plusCredits);
        Pay(Currency.ChromaCredits, code.hromacredits, plusHromaCredits);
        Pay(Currency.PowerPoints, code.stars, plusStars);
        Pay(Currency.Gems, code.gems, plusGems);
        Pay(Currency.Coins, code.coins, plusCoins);
        playsound(Sounds.Gems);
        plusCreditsPanel.Active = true;
        plusCreditsPanel.Play(AuthorShow);
        Confetti.Play();
        // A count of 5 is written back as 4 with the prizes unchanged. A count of 1 was the last
        // use, so the node is removed and later players are told that the code is unknown.
        if (code.activation_count > 1)
        {
            refreshCode(code.key, code.gems, code.coins, code.credits, code.hromacredits, code.stars, code.activation_count - 1);
        }
        else
        {
            _ = NodeOf(code.key).Remove();
        }
    }

    /// <summary>
    /// The label is written for an amount of 0 as well, because all five cards appear together.
    /// </summary>
    private void Pay(Currency currency, int amount, Label result)
    {
        Wallet.Add(currency, amount);
        result.Text = $"+{amount.ToText()}";
    }

    private void Reject(string textKey)
    {
        ReportError(textKey);
        playsound(Sounds.Error);
    }

    private DatabaseReference NodeOf(string code) => reference.Child("AuthorCodes").Child(code);

    /// <summary>
    /// A damaged file does not stop the screen: what OpenOrSalvage returns is used either way, and
    /// the damage is only logged. Whether the file is open is checked later, in activateCode.
    /// </summary>
    private SaveFile OpenUsedCodes()
    {
        var file = Game.Saves.OpenOrSalvage(UsedCodesFile, keyMember: null, out var salvage);
        if (salvage is not null)
        {
            Log.Warning($"The file of used codes was damaged: {salvage.Cause}");
        }

        return file;
    }
}
