/*
 * Creates one shared Caption object for each text of the storage screen when the class is
 * initialized, and builds them all from the same "storage" argument.
 */
namespace Zorblers.Game.Storage;

internal static class StorageCaptions
{
    public static readonly Caption SaveFiles = new(File);
    public static readonly Caption Files = new(File);
    public static readonly Caption FileName = new(File);
    public static readonly Caption Key = new(File);
    public static readonly Caption Value = new(File);
    public static readonly Caption Create = new(File);
    public static readonly Caption Open = new(File);
    public static readonly Caption Delete = new(File);
    public static readonly Caption Refresh = new(File);
    public static readonly Caption Add = new(File);
    public static readonly Caption Close = new(File);
    public static readonly Caption NoFiles = new(File);
    public static readonly Caption NoEntries = new(File);
    public static readonly Caption OpenFirst = new(File);
    public static readonly Caption CloseFirst = new(File);

    /// <summary>
    /// Must stay a constant: static fields are initialized in the order they are written, so a
    /// static readonly field down here would still be null when the captions above are built.
    /// </summary>
    private const string File = "storage";
}
