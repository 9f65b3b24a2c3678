using System.Text;

namespace Ruvo.Game.Player;

// Save files are scrambled so that a text editor shows neither the numbers nor the names:
// a fresh 8-byte key per write, a byte-wise mix of key and rolling mask, a 12-byte header
// carrying the key and a checksum, all in Base64 so the file is one line. Not a cipher: the
// key travels with the data.
public static partial class GameSecurity
{
    // These values are fixed for good. Every save file ever written was scrambled with them,
    // and a build with any other value could not read those files back: never change them.
    internal const int KEY_FLOOR = 0x21;                         // L: every key byte is at least this
    internal const byte HEADER_KEY_MASK = 0x5A;                  // H: masks header bytes 0 to 7
    internal static ReadOnlySpan<byte> CHECKSUM_MASKS => [0xA7, 0x3C, 0xE1, 0x96]; // C0 to C3: header bytes 8 to 11
    internal const int ROLL_START = 0x17;                        // R0: first rolling mask, below M
    internal const int ROLL_STEP = 7;                            // S
    internal const int ROLL_MODULUS = 251;                       // M
    internal const uint SUM_BOUND = 0xFFFF0000;                  // B: the checksum restarts from 0 at this sum

    public const int KEY_SIZE = 8;
    public const int HEADER_SIZE = 12;

    // Documents are UTF-8 without a byte-order mark; broken input becomes U+FFFD, never an exception.
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    // Exchanges the two 4-bit halves of a byte.
    static byte Swap(int b) => (byte)(((b << 4) | ((b & 0xFF) >> 4)) & 0xFF);
}
