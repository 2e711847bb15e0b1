using System.Buffers.Binary;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Solvane.Persistence;

/// <summary>Turns the save document into the bytes of the file and back. Safe on any thread.</summary>
public interface ISavePacker
{
    /// <summary>Throws when the bytes hold no document.</summary>
    JObject? Unpack(byte[]? raw);

    byte[] Pack(JObject document);
}

/// <summary>The file is a random IV, then the document as BSON under AES-128. UTF-16 JSON is read as well.</summary>
public sealed class SavePacker(SaveKey secret) : ISavePacker
{
    private const int KeySize = 16;
    private const char ByteOrderMark = '\uFEFF';
    private const char UndecodableCharacter = '\uFFFD';

    private readonly byte[] key = EncryptionHelper.GenerateKey(secret.Pass, secret.Salt, KeySize);

    public byte[] Pack(JObject document)
    {
        var file = new MemoryStream();
        using (var writer = new UtcBsonWriter(EncryptionHelper.Encryptor(key, file)))
        {
            document.WriteTo(writer);
        }

        return file.ToArray();
    }

    public JObject? Unpack(byte[]? raw)
    {
        if (raw is null)
        {
            return null;
        }

        try
        {
            return ReadBson(Decrypt(raw));
        }
        catch (Exception)
        {
            Log.Warning("Can not decrypt save. May be, raw data is a text string");
            return ReadText(raw);
        }
    }

    private static JObject ReadBson(byte[] bson)
    {
        using var reader = new BsonDataReader(new MemoryStream(bson)) { DateTimeKindHandling = DateTimeKind.Utc };
        var document = JObject.Load(reader);

        // The format has no checksum, but a flipped bit turns a whole cipher block into noise. Noise that leaves the
        // structure standing lies inside a name or a text, where it is all but never valid UTF-8.
        var isWhole = BinaryPrimitives.ReadInt32LittleEndian(bson) == bson.Length
            && !document.Descendants().Any(HoldsNoise);
        return isWhole ? document : throw new InvalidDataException("The save is damaged.");
    }

    private static bool HoldsNoise(JToken token) => token switch
    {
        JProperty property => property.Name.Contains(UndecodableCharacter),
        JValue { Value: string text } => text.Contains(UndecodableCharacter),
        _ => false,
    };

    private static JObject ReadText(byte[] raw)
    {
        var text = new StringReader(Encoding.Unicode.GetString(raw).TrimStart(ByteOrderMark));
        using var reader = new JsonTextReader(text) { DateTimeZoneHandling = DateTimeZoneHandling.Utc };
        return JObject.Load(reader);
    }

    private byte[] Decrypt(byte[] raw)
    {
        var plain = new MemoryStream();
        using var decryptor = EncryptionHelper.Decryptor(key, new MemoryStream(raw));
        decryptor.CopyTo(plain);
        return plain.ToArray();
    }

    /// <summary>Takes a time that is not UTC as a time of the engine's zone, which need not be the machine's.</summary>
    private sealed class UtcBsonWriter(Stream output) : BsonDataWriter(output)
    {
        public override void WriteValue(DateTime value) =>
            base.WriteValue(value.Kind == DateTimeKind.Utc ? value : WallClock.ToUtc(value));
    }
}
