/*
 * Builds the card that advertises one paid track: logo and title, a framed summary of what the
 * track pays, and a button with its notice. The summary is worked out from the pass table, so it
 * follows changes there. Button and notice are both added here, and ZorblPassActivation decides
 * which is active.
 */
namespace Zorblers.Game.Progression;

/// <summary>One of the two framed offers of the activation view.</summary>
internal sealed class TrackOffer : Node
{
    public TrackOffer(SeasonTrack track)
    {
        // Any track other than Plus gets the premium dressing.
        var plus = track == SeasonTrack.Plus;
        var rewards = ZorblPassData.Rows.Select(row => row[track]).ToList();
        // Looks are listed one by one, while currency rewards are summed by icon: rows of 50 and
        // 100 coins become one entry of 150. Reward drops and empty rows are neither, so they are
        // left out.
        var offer = new PassOffer(
            [.. rewards.Select(reward => reward.SkinPosition).OfType<int>().Select(ZorblPassData.Look)],
            rewards.Where(reward => reward.Grant is not null).GroupBy(reward => reward.Grant!.Value.Icon).Select(sum => (sum.Key, sum.Sum(reward => reward.Amount))))
        {
            At = Place.Fill.Inset(60, 230, 60, 126),
        };

        At = Place.Centre(900, 820);
        Pitch = offer.Pitch;
        Watch = new(plus ? TicketButton.Pink : TicketButton.Gold, "icons/video")
        {
            Name = plus ? "watch-plus" : "watch-premium",
            At = Place.Bottom(510, 144, y: 10),
            Motion = Motions.Pulse,
        };
        Notice = new(plus ? "locker" : "skin_done") { At = Place.Bottom(plus ? 700 : 420, 116, y: 28) };
        Children.Add(new Row
        {
            At = Place.TopBand(130),
            Gap = Theme.Gap,
            Children =
            {
                new Picture(plus ? ZorblPassActivation.PlusLogo : PassShowcase.PremiumLogo) { At = Place.LeftBand(130) },
                new Label { At = Place.LeftBand(600), Hugs = true, FontSize = Theme.Text.Hero, Colour = plus ? ZorblPassActivation.PlusTitleColour : Theme.Cream }
                    .Showing(plus ? PassCaptions.Plus : PassCaptions.Premium),
            },
        });
        Children.Add(new Picture(plus ? ZorblPassActivation.PlusFrame : PassShowcase.PremiumFrame)
        {
            At = Place.TopBand(640, 120),
            Tint = plus ? ZorblPassActivation.PlusFrameTint : SKColors.White,
        });
        Children.Add([offer, Notice, Watch]);
    }

    public Label Pitch { get; }

    public TicketButton Watch { get; }

    /// <summary>Takes the button's place while the track cannot be activated.</summary>
    public Notice Notice { get; }
}
