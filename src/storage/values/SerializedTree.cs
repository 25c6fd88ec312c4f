using System.Runtime.Serialization;
using System.Xml;

namespace Zorblers.Storage;

/// <summary>Maps strings to objects, which it keeps as the bytes of a data contract serializer.</summary>
/// <param name="knownTypes">
/// The types that may be stored besides primitives, strings and byte arrays. Stored bytes can only choose among
/// these: a value of any other type fails with <see cref="SerializationException"/>, when written and when read.
/// </param>
public sealed class SerializedTree(IByteTree byteTree, params Type[] knownTypes) : TreeWrapper<IByteTree>(byteTree), IObjectTree
{
    private readonly DataContractSerializer formatter = new(typeof(object), knownTypes);

    public object? this[string key]
    {
        get
        {
            using var bytes = new MemoryStream(tree[key]);
            try
            {
                return formatter.ReadObject(bytes);
            }
            catch (XmlException failure)
            {
                throw new SerializationException($"The value under '{key}' is no serialized object.", failure);
            }
        }

        set => Set(key, value);
    }

    public override object? Get(string key, object? defaultValue) => ContainsKey(key) ? this[key] : defaultValue;

    public override void Set(string key, object? map)
    {
        using var bytes = new MemoryStream();
        formatter.WriteObject(bytes, map);
        tree[key] = bytes.ToArray();
    }
}
