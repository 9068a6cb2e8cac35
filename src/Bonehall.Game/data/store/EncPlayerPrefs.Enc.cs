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
            var cipher = Current;
            if (!cipher.Entries.TryGetValue(key, out var entry))
                cipher.Entries[key] = entry = new Entry(EncryptString(key));
            return entry;
        }

        /// <summary>Stands for the keys now configured: entries made under others may no longer be used.</summary>
        internal static object KeysInUse => Current;

        /// <summary>
        /// A key's encrypted form and its latest value in both forms: most values are the same from one save to the next.
        /// It also remembers what it last found or left in the store and the snapshot, which spares their lookups while
        /// neither has seen another change. There is one entry to a key under the keys configured, so nothing else writes
        /// its key unseen.
        /// </summary>
        internal sealed class Entry
        {
            // Kept to the entries alone, so that any other write to the store or the snapshot moves its mark.
            private static readonly ChangeMark.Writer Own = new();

            private string? _plain, _stored;
            // What the store and the snapshot held under the key when they bore these marks.
            private long _storeMark, _cloudMark;
            private string? _inStore, _inCloud;

            internal Entry(string storedKey) => StoredKey = storedKey;

            public string StoredKey { get; }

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

            public string? ReadFrom(PreferenceStore store)
            {
                long mark = store.Changes.For(Own);
                if (mark != _storeMark)
                    (_inStore, _storeMark) = (store.All.GetValueOrDefault(StoredKey), mark);
                return _inStore;
            }

            public void WriteTo(PreferenceStore store, string stored)
            {
                long mark = store.Changes.For(Own);
                if (mark == _storeMark && ReferenceEquals(stored, _inStore))
                    return;
                store.SetString(StoredKey, stored, Own);
                (_inStore, _storeMark) = (stored, mark);
            }

            public void MirrorTo(SnapshotEntries cloud, string stored)
            {
                long mark = cloud.Changes.For(Own);
                if (mark == _cloudMark && ReferenceEquals(stored, _inCloud))
                    return;
                cloud.Set(StoredKey, stored, Own);
                (_inCloud, _cloudMark) = (stored, mark);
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
