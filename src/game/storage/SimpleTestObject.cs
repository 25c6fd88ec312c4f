namespace Zorblers.Game.Storage;

/// <summary>A sample value, which shows that a private field does not reach a save file.</summary>
public sealed class SimpleTestObject(string privateString)
{
    private readonly string privateString = privateString;

    public SimpleTestObject()
        : this("private")
    {
    }

    public string getPrivateString() => privateString;
}
