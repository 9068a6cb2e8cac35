using System.Security.Cryptography;
using System.Text;

namespace Bonehall.Game;

public static partial class EncPlayerPrefs
{
    /// <summary>
    /// AES-256 in CBC mode with a fixed vector, so that a key always encrypts to the same text and can be found again.
    /// </summary>
    public static class Enc
    {
        private const int KeySize = 256, BlockSize = 128, Iterations = 1000;

        // The cipher and its results depend on the password and the salt alone, so they outlast a run of the engine.
        private static Cipher? _cipher;

        private static Cipher Current
        {
            get
            {
                var settings = Platform.Current.Settings;
                if (_cipher == null || _cipher.Password != settings.SavePassword || _cipher.Salt != settings.SaveSalt)
                    _cipher = new Cipher(settings.SavePassword, settings.SaveSalt);
                return _cipher;
            }
        }

        public static string EncryptString(string sourceString) =>
            Convert.ToBase64String(Current.Encrypt(Encoding.UTF8.GetBytes(sourceString)));

        public static string DecryptString(string sourceString) =>
            Encoding.UTF8.GetString(Current.Decrypt(Convert.FromBase64String(sourceString)));

        public static void GenerateKeyFromPassword(int keySize, out byte[] key, int blockSize, out byte[] iv)
        {
            var settings = Platform.Current.Settings;
            byte[] stream = Rfc2898DeriveBytes.Pbkdf2(
                settings.SavePassword, Encoding.UTF8.GetBytes(settings.SaveSalt), Iterations,
                HashAlgorithmName.SHA1, (keySize + blockSize) / 8);
            (key, iv) = (stream[..(keySize / 8)], stream[(keySize / 8)..]);
        }

        internal static Entry EntryOf(string key)
        {
            var entries = Current.Entries;
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(EncryptString(key));
            return entry;
        }

        /// <summary>
        /// A key's encrypted form and its latest value in both forms: most values are the same from one save to the next.
        /// </summary>
        internal sealed class Entry(string storedKey)
        {
            private string? _plain, _stored;

            public string StoredKey => storedKey;

            public string Encrypt(string plain)
            {
                if (plain != _plain)
                    (_plain, _stored) = (plain, EncryptString(plain));
                return _stored!;
            }

            public string Decrypt(string stored)
            {
                if (stored != _stored)
                    (_plain, _stored) = (DecryptString(stored), stored);
                return _plain!;
            }
        }

        private sealed class Cipher
        {
            private readonly Aes _aes = Aes.Create();
            private readonly byte[] _iv;

            public Cipher(string password, string salt)
            {
                (Password, Salt) = (password, salt);
                GenerateKeyFromPassword(KeySize, out byte[] key, BlockSize, out _iv);
                _aes.Key = key;
            }

            public string Password { get; }

            public string Salt { get; }

            public Dictionary<string, Entry> Entries { get; } = [];

            public byte[] Encrypt(byte[] bytes) => _aes.EncryptCbc(bytes, _iv);

            public byte[] Decrypt(byte[] bytes) => _aes.DecryptCbc(bytes, _iv);
        }
    }
}
