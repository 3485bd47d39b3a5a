using System.Security.Cryptography;
using System.Text;

namespace Honkville.Platform.Credentials;

/// <summary>
/// Stands in for the system's key chain: an encrypted file per entry, and a random key, all readable by the user alone.
/// It keeps secrets from other users and from a casual look, not from a program that runs as the same user.
/// </summary>
public sealed class LocalCredentialStore(string folder) : ICredentialStore
{
    const int KeyBytes = 32, NonceBytes = 12, TagBytes = 16, HeaderBytes = NonceBytes + TagBytes;

    /// <summary>When set, nothing can be read or stored, as with a locked key chain.</summary>
    public bool IsFailing { get; set; }

    /// <summary>
    /// This user may not read the key, so for the rest of the run the store is locked: a key made up in its place would
    /// take every credential for damaged, and seal new ones that no later run could open.
    /// </summary>
    bool keyIsLeftAlone;

    public string Read(string name)
    {
        try
        {
            if (FileKind.Of(PathOf(name)) == Kind.Missing)
                return "";
            using var cipher = Cipher();
            return cipher is null ? "" : DataFile.Load(PathOf(name), $"The credential \"{name}\"", box => Open(cipher, box)) ?? "";
        }
        catch (Exception e) when (e is CryptographicException || AtomicFile.IsFileFault(e))
        {
            Log.Warning($"The credential \"{name}\" cannot be read: {e.Message}");
            return "";
        }
    }

    public void Write(string name, string secret)
    {
        try
        {
            using var cipher = Cipher();
            if (cipher is null)
                return;
            byte[] plain = Encoding.UTF8.GetBytes(secret), nonce = RandomNumberGenerator.GetBytes(NonceBytes);
            byte[] encrypted = new byte[plain.Length], tag = new byte[TagBytes];
            cipher.Encrypt(nonce, plain, encrypted, tag);
            DataFile.Write(PathOf(name), [.. nonce, .. tag, .. encrypted], ownerOnly: true);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Warning($"The credential \"{name}\" cannot be stored: {e.Message}");
        }
    }

    static string Open(AesGcm cipher, byte[] box)
    {
        if (box.Length < HeaderBytes)
            throw new InvalidDataException("It is too short to hold one.");
        var secret = new byte[box.Length - HeaderBytes];
        try
        {
            cipher.Decrypt(box[..NonceBytes], box[HeaderBytes..], box[NonceBytes..HeaderBytes], secret);
        }
        catch (CryptographicException e)
        {
            throw new InvalidDataException($"It is not sealed with the key. {e.Message}", e);
        }
        return Encoding.UTF8.GetString(secret);
    }

    string PathOf(string name) => Path.Combine(folder, name + ".secret");

    /// <returns>Null while the key is left alone.</returns>
    AesGcm? Cipher()
    {
        if (IsFailing)
            throw new UnauthorizedAccessException("The store is locked.");
        if (keyIsLeftAlone)
            return null;
        string keyPath = Path.Combine(folder, "key");
        var key = DataFile.Load(keyPath, "The key of the stored credentials", bytes =>
            bytes.Length == KeyBytes ? bytes : throw new InvalidDataException("It is not a key."));
        if (key is null && DataFile.IsLeftAlone(keyPath))
        {
            keyIsLeftAlone = true;
            Log.Warning("The stored credentials are locked for this run: none is read, stored or set aside.");
            return null;
        }
        if (key is null)
        {
            key = RandomNumberGenerator.GetBytes(KeyBytes);
            DataFile.Write(keyPath, key, ownerOnly: true);
        }
        return new(key, TagBytes);
    }
}
