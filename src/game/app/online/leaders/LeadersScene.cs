/*
 * Builds the leader-board screen and connects it to two scripts. The left side holds the podium,
 * the countdown and the player's card, the right side the board and its notice, and the top bar
 * the switch. LeadersLanguage words only the title; LeaderRecycler receives the other nodes, loads
 * the board and refreshes podium, list and card together.
 */
namespace Zorblers.Game.App;

/// <summary>The leader boards: the podium and the player's standing at the left, the whole board at the right.</summary>
internal static class LeadersScene
{
    public static Node Build()
    {
        var page = new OnlinePage(SkyColours.Dusk, grows: true);
        // The countdown panel starts inactive and is shown only once DateofClean has read a valid
        // date that is not a full day or more past.
        page.Left.Children.Add(
        [
            new Podium { At = Place.Centre(720, 640, y: -118) }.As(out var podium),
            new OwnHeader { At = Place.BottomBand(190) }.As(out var own),
            new Panel
            {
                At = Place.BottomBand(64, 208).Inset(28, 0, 0, 0),
                Style = PanelStyle.Well,
                Radius = Theme.Pill,
                Entrance = Motions.Rise,
                Active = false,
                Children =
                {
                    new Picture("icons/clock") { At = Place.Left(80, 80, -28, -2) },
                    new Label { At = Place.Fill.Inset(64, 4, 28, 4), Colour = Theme.Cream }.As(out var countdown),
                },
            }.As(out var countdownPanel),
        ]);
        // The list gets no fixed limit, unlike the friends' six, because the board's size is read
        // from the database and reaches it through List.Show.
        page.Right.Children.Add(
        [
            new RankingList(() => new(), int.MaxValue, "icons/profile", OnlineCaptions.FreePlace) { At = Place.Fill.Inset(4, 20, 4, 16) }.As(out var list),
            new ConnectionNotice { At = Place.Centre(460, 104) }.As(out var notice),
        ]);
        page.Bar.Extras.Children.Add(new BoardSwitch { Name = "switch", At = Place.LeftBand(BoardSwitch.Width) }.As(out var boardSwitch));
        return page.With(new LeadersLanguage { top = page.Bar.Title }, new LeaderRecycler
        {
            List = list,
            Podium = podium,
            Notice = notice,
            youtIcon = own.Icon,
            yourposition = own.Position,
            yourtrophycount = own.Trophies,
            yournickname = own.Nickname,
            switchbutton = boardSwitch,
            globalText = boardSwitch.Global,
            lockalText = boardSwitch.Local,
            policyText = page.Policy,
            trophycoundown = countdown,
            countdownpanel = countdownPanel,
        });
    }
}
