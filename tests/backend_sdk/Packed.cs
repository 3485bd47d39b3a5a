using System.Text;

namespace Honkville.Tests.BackendSdk;

/// <summary>Spells MessagePack bodies out by hand, so that no test compares the encoder with itself.</summary>
static class Packed
{
    /// <summary>Hex bytes, and 'quoted' ASCII for the bytes of a text: <c>92 a2 'hi' c0</c>.</summary>
    public static byte[] Bytes(string spelling) =>
    [
        .. spelling.Split('\'').SelectMany((piece, index) => index % 2 == 1
            ? Encoding.ASCII.GetBytes(piece)
            : Convert.FromHexString(string.Concat(piece.Where(Uri.IsHexDigit)))),
    ];
}
