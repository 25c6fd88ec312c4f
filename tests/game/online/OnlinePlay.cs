using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

/// <summary>What a player does and sees on the online screens.</summary>
internal static class OnlinePlay
{
    extension(Playtest play)
    {
        /// <summary>The rows in view, each as its position, name and trophies, with a star after the highlighted one.</summary>
        public IEnumerable<string> Ranking => play.RankingRows.Cells.Select(row =>
            $"{row.Cell.Position.Text} {row.Cell.NickName.Text} {row.Cell.Count.Text}{(row.Cell.Position.Colour == new SkiaSharp.SKColor(255, 198, 85) ? "*" : "")}");

        public RecyclingList<LeaderViewHolder> RankingRows => play.Find<RankingList>().Rows;

        public Connection Connection => play.Find<ConnectionNotice>().State;

        public void Visit(string scene, float? trophies = null)
        {
            if (trophies is not null)
            {
                play.Prefs.SetFloat(PrefKeys.AllTrophies, trophies.Value);
            }

            play.Open(scene);
            play.UntilAnswered();
        }

        /// <summary>Runs frames until no operation is pending and none has led to another, such as a write under a new number.</summary>
        public void UntilAnswered()
        {
            play.Step();
            do
            {
                play.Until(() => play.IsQuiet());
                play.Step(2);
            }
            while (!play.IsQuiet());
        }

        private bool IsQuiet() =>
            play.Game.Database.IsIdle && play.Visible.OfType<ConnectionNotice>().All(notice => notice.State != Connection.Waiting);

        /// <summary>Replaces the text of the screen's one field and taps a button.</summary>
        public void Enter(string text, string button)
        {
            play.Fill(play.Find<InputField>(), text);
            play.Tap(button);
        }

        public void Submit(string text, string button)
        {
            play.Enter(text, button);
            play.UntilAnswered();
        }
    }
}
