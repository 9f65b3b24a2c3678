namespace Ruvo.Game.Player;

public static partial class GameSecurity
{
    // File text to document text. Made for one conversion, then dropped.
    public sealed class Decoder
    {
        static readonly System.Buffers.SearchValues<char> Whitespace = System.Buffers.SearchValues.Create(" \t\r\n");

        byte[]? _array;

        // `error` is set when the text is no scrambled document (not Base64, shorter than the
        // header) or its checksum does not match; the output is then empty or not to be trusted.
        public void Converter(string? input, out string output, out bool error)
        {
            output = "";
            Converter(input?.Length ?? 0, input, out error);
            if (_array is not null)
                output = Utf8.GetString(_array);
        }

        public void Converter(int size, string? input, out bool error)
        {
            _array = null;
            error = true;
            if (input is null || size != input.Length || input.AsSpan().IndexOfAny(Whitespace) >= 0)
                return;
            int n = DataDecodeSize(size, input);
            var data = new byte[size / 4 * 3 + 3];
            // Only canonical Base64 counts: anything else (stray characters, spaces, a cut line)
            // is damage.
            if (!Convert.TryFromBase64String(input, data, out int written) || written < HEADER_SIZE || n != written - HEADER_SIZE)
                return;
            var key = new byte[KEY_SIZE];
            int stored = FindKey(data, key);
            _array = new byte[n];
            uint computed = Decoding(n, data.AsSpan(HEADER_SIZE, n), _array, key);
            error = unchecked((uint)stored) != computed;
        }

        // The body length that the Base64 text should decode to.
        public int DataDecodeSize(int size, string input)
        {
            int bytes = size / 4 * 3;
            if (input.Contains("=="))
                bytes -= 2;
            else if (input.Contains('='))
                bytes -= 1;
            return bytes - HEADER_SIZE;
        }

        // Recovers the key from the header and returns the checksum stored there.
        public int FindKey(ReadOnlySpan<byte> header, byte[] key)
        {
            var masks = CHECKSUM_MASKS;
            for (int i = 0; i < KEY_SIZE; i++)
                key[i] = (byte)(Swap(header[i]) ^ HEADER_KEY_MASK);
            int checksum = 0;
            for (int j = 0; j < 4; j++)
            {
                int c = header[KEY_SIZE + j] ^ key[j] ^ key[j + 4] ^ masks[j];
                checksum |= c << (8 * j);
            }
            return checksum;
        }

        // The inverse of the encoder's scrambling; returns the sum of the recovered bytes.
        public uint Decoding(int size, ReadOnlySpan<byte> input, byte[] output, byte[] key)
        {
            int r = ROLL_START;
            uint sum = 0;
            for (int i = 0; i < size; i++)
            {
                int b = input[i];
                int k = key[i % KEY_SIZE];
                int x = (i % 4) switch
                {
                    0 => Swap(b ^ k),
                    1 => b ^ Swap(k),
                    2 => Swap(b) ^ k,
                    _ => b ^ k,
                };
                byte p = (byte)(x ^ r);
                output[i] = p;
                r = (r + ROLL_STEP) % ROLL_MODULUS;
                if (sum >= SUM_BOUND)
                    sum = 0;
                sum += p;
            }
            return sum;
        }
    }
}
