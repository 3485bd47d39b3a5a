using System.Buffers;
using MessagePack;

namespace Honkville.Platform.Backend;

/// <summary>The server's side of the MessagePack bodies. It shares no code with the SDK, so each checks the other.</summary>
public static class BackendWire
{
    /// <summary>As a tuning value, leaves the client's own in force.</summary>
    const int NoOpinion = 0;

    public static List<BackendEvent> ReadEvents(byte[] body)
    {
        var reader = new MessagePackReader(body);
        List<BackendEvent> events = [];
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
        {
            var name = ReadPairName(ref reader);
            var parameters = new (string, string)[reader.TryReadNil() ? 0 : reader.ReadArrayHeader()];
            for (var i = 0; i < parameters.Length; i++)
                parameters[i] = (ReadPairName(ref reader), reader.ReadString() ?? "");
            events.Add(new(name, parameters));
        }

        return events;
    }

    internal static (string? AppId, string? DeviceId) ReadLogin(byte[] body)
    {
        var reader = new MessagePackReader(body);
        return reader.ReadArrayHeader() >= 2 ? (reader.ReadString(), reader.ReadString()) : default;
    }

    internal static byte[] WriteLoginReply(string token, DateTimeOffset now, string userId, bool isTester, bool isNew)
    {
        var body = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(body);
        writer.WriteArrayHeader(9);
        writer.Write(token);
        writer.Write(now.UtcTicks);
        writer.Write(userId);
        writer.Write(NoOpinion); // Events in a batch.
        writer.Write(NoOpinion); // Seconds between score sends.
        writer.Write(NoOpinion); // Seconds between play-time reports.
        writer.Write(isTester);
        writer.Write(isNew);
        writer.Write(true); // Events may be sent.
        writer.Flush();
        return body.WrittenSpan.ToArray();
    }

    static string ReadPairName(ref MessagePackReader reader) =>
        reader.ReadArrayHeader() == 2 ? reader.ReadString() ?? "" : throw new InvalidDataException("A pair was expected.");
}
