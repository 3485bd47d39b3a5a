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

    public string Read(string name)
    {
        try
        {
            if (!File.Exists(PathOf(name)))
                return "";
            if (File.ReadAllBytes(PathOf(name)) is not { Length: >= HeaderBytes } box)
                throw new CryptographicException("It is too short to hold one.");
            var secret = new byte[box.Length - HeaderBytes];
            using var cipher = Cipher();
            cipher.Decrypt(box[..NonceBytes], box[HeaderBytes..], box[NonceBytes..HeaderBytes], secret);
            return Encoding.UTF8.GetString(secret);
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
            byte[] plain = Encoding.UTF8.GetBytes(secret), nonce = RandomNumberGenerator.GetBytes(NonceBytes);
            byte[] encrypted = new byte[plain.Length], tag = new byte[TagBytes];
            using var cipher = Cipher();
            cipher.Encrypt(nonce, plain, encrypted, tag);
            AtomicFile.Write(PathOf(name), [.. nonce, .. tag, .. encrypted], ownerOnly: true);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Warning($"The credential \"{name}\" cannot be stored: {e.Message}");
        }
    }

    string PathOf(string name) => Path.Combine(folder, name + ".secret");

    AesGcm Cipher()
    {
        if (IsFailing)
            throw new UnauthorizedAccessException("The store is locked.");
        string keyPath = Path.Combine(folder, "key");
        var key = new FileInfo(keyPath);
        if (key is not { Exists: true, Length: KeyBytes })
        {
            if (key.Exists)
                Log.Warning("The key of the stored credentials is damaged; a new one is made, and what it kept is lost.");
            AtomicFile.Write(keyPath, RandomNumberGenerator.GetBytes(KeyBytes), ownerOnly: true);
        }
        return new(File.ReadAllBytes(keyPath), TagBytes);
    }
}
