using System.Text;

namespace Honkville.Engine.Storage;

/// <summary>Messages in the [MS-NRBF] format: the envelope of the files that hold a single string.</summary>
public static class NrbfMessage
{
    public const int RootId = 1;
    public const byte ObjectString = 0x06;

    const byte Header = 0x00, MessageEnd = 0x0B;
    const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] FromString(string text) => FromRecords(writer =>
    {
        writer.Write(ObjectString);
        writer.Write(RootId);
        writer.Write(text);
    });

    /// <summary>
    /// Frames any records, of which one must have <see cref="RootId"/>. The writer's numbers and strings are the format's.
    /// </summary>
    public static byte[] FromRecords(Action<BinaryWriter> writeRecords)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write(Header);
        foreach (int field in (ReadOnlySpan<int>)[RootId, NoHeaders, MajorVersion, MinorVersion])
            writer.Write(field);
        writeRecords(writer);
        writer.Write(MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>The string that a message carries. Whatever follows the end record is ignored.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole message of one string.</exception>
    public static string ReadString(byte[] message)
    {
        using var reader = new BinaryReader(new MemoryStream(message), StrictUtf8);
        try
        {
            Expect(reader.ReadByte() == Header, "has no header");
            int rootId = reader.ReadInt32();
            _ = reader.ReadInt32();
            Expect(reader.ReadInt32() == MajorVersion && reader.ReadInt32() == MinorVersion, "is of an unknown version");
            Expect(reader.ReadByte() == ObjectString && reader.ReadInt32() == rootId, "does not hold a string");
            string text = reader.ReadString();
            Expect(reader.ReadByte() == MessageEnd, "has no end record");
            return text;
        }
        catch (Exception e) when (e is IOException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The message is cut short or garbled.", e);
        }
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException($"The message {otherwise}.");
    }
}
