using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorblers.Storage;

/// <summary>
/// The "$id" numbers of the value that is being written or read. The serializer's own numbering starts again inside
/// a converter; this one carries on, which <see cref="ArrayWithIdConverter"/> needs.
/// </summary>
internal sealed class ReferenceIds : ReferenceHandler
{
    public ReferenceResolver Current { get; private set; } = new Numbering();

    public override ReferenceResolver CreateResolver() => Current;

    /// <summary>Starts counting from 1 again, for the next value.</summary>
    public void Restart() => Current = new Numbering();

    private sealed class Numbering : ReferenceResolver
    {
        private readonly Dictionary<object, string> written = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<string, object> read = [];

        public override string GetReference(object value, out bool alreadyExists)
        {
            alreadyExists = !written.TryAdd(value, (written.Count + 1).ToString(CultureInfo.InvariantCulture));
            return written[value];
        }

        public override void AddReference(string referenceId, object value)
        {
            if (!read.TryAdd(referenceId, value))
            {
                throw new JsonException($"Two objects have the id '{referenceId}'.");
            }
        }

        public override object ResolveReference(string referenceId) =>
            read.GetValueOrDefault(referenceId) ?? throw new JsonException($"No object has the id '{referenceId}'.");
    }
}
