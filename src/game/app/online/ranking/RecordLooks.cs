namespace Zorblers.Game.App;

/// <summary>How a record from the hosted database is shown, whatever its owner has put in it.</summary>
internal static class RecordLooks
{
    private const int LongestName = 24;

    extension(LeaderItem item)
    {
        public string ShownName => item.name.Excerpt(LongestName);

        /// <summary>The record's icon, or the starter's when it names no picture.</summary>
        public string IconIn(PictureLibrary pictures) => pictures.Has(item.icon) ? item.icon : Catalogue.Starter.Icon;
    }
}
