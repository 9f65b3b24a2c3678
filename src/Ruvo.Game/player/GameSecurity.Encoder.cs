/*
 * Turns document text into one line of Base64 holding a 12-byte header and the scrambled body. The
 * order is fixed: the key is drawn first, scrambling the body with it yields the checksum, and the
 * header needs both. Decoder undoes each step, so a change here needs its counterpart there.
 */
using Ruvo.Engine;

namespace Ruvo.Game.Player;

public static partial class GameSecurity
{
    // Document text to file text. Made for one conversion, then dropped.
    public sealed class Encoder
    {
        byte[] _body = [];
        byte[] _outArray = [];

        public void Converter(string input, out string output)
        {
            var bytes = Utf8.GetBytes(input);
            Converter(bytes.Length, bytes, out output);
        }

        /// <summary>
        /// Here `size` may not exceed the input's length. Five bytes give 17 with the header, hence
        /// 24 Base64 characters.
        /// </summary>
        public void Converter(int size, byte[] input, out string output)
        {
            var key = new byte[KEY_SIZE];
            MakeKey(key);
            _body = new byte[size];
            _outArray = new byte[size + HEADER_SIZE];
            uint checksum = Encoding(size, input, _body, key);
            MakeHeader(checksum, key, _outArray);
            _body.CopyTo(_outArray, HEADER_SIZE);
            output = Convert.ToBase64String(_outArray);
        }

        // Eight pairwise distinct bytes, none below the key floor.
        public void MakeKey(byte[] key)
        {
            for (int i = 0; i < KEY_SIZE; i++)
            {
                byte candidate;
                // Only the i slots already filled are searched; a repeated byte is drawn again.
                do
                    candidate = (byte)GameRandom.Range(KEY_FLOOR, 256);
                while (Array.IndexOf(key, candidate, 0, i) >= 0);
                key[i] = candidate;
            }
        }

        // Scrambles `size` bytes and returns the sum of the plain bytes (restarted at the bound).
        public uint Encoding(int size, byte[] input, byte[] output, byte[] key)
        {
            int r = ROLL_START;
            uint sum = 0;
            for (int i = 0; i < size; i++)
            {
                int p = input[i];
                int k = key[i % KEY_SIZE];
                // Tested before adding, exactly as in Decoding, or the two sums would differ on
                // long input.
                if (sum >= SUM_BOUND)
                    sum = 0;
                int x = p ^ r;
                // For i = 0, byte 0x41 and key byte 0x21: 0x41 ^ 0x17 is 0x56, swapped 0x65, and ^
                // 0x21 gives 0x44.
                output[i] = (i % 4) switch
                {
                    0 => (byte)(Swap(x) ^ k),
                    1 => (byte)(x ^ Swap(k)),
                    2 => Swap(x ^ k),
                    _ => (byte)(x ^ k),
                };
                r = (r + ROLL_STEP) % ROLL_MODULUS;
                sum += (uint)p;
            }
            return sum;
        }

        public void MakeHeader(uint checksum, byte[] key, byte[] header)
        {
            var masks = CHECKSUM_MASKS;
            for (int i = 0; i < KEY_SIZE; i++)
                header[i] = Swap(key[i] ^ HEADER_KEY_MASK);
            // The checksum goes in lowest byte first, mixed with two key bytes each, so FindKey
            // must recover the key before it.
            for (int j = 0; j < 4; j++)
            {
                int c = (int)(checksum >> (8 * j)) & 0xFF;
                header[KEY_SIZE + j] = (byte)(key[j] ^ key[j + 4] ^ c ^ masks[j]);
            }
        }
    }
}
