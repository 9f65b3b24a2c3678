/*
 * Pins the scrambled save format from both sides: what the encoder writes and what the decoder
 * accepts. A file is Base64 over a 12-byte header, 8 key bytes then a 4-byte checksum, followed by
 * the body. Encode and Decode wrap the two converters for the round-trip and damage tests, while
 * the fixed-key tests call Encoding and MakeHeader directly to keep the key under control. Damaged
 * input is reported through the error flag and not by an exception.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

public sealed class GameSecurityTests
{
    public GameSecurityTests() => _ = new TestHost();

    static string Encode(string text)
    {
        new GameSecurity.Encoder().Converter(text, out var file);
        return file;
    }

    /// <summary>
    /// Text and error come back together because a damaged body still gives text; only the flag
    /// tells it from a good one.
    /// </summary>
    static (string text, bool error) Decode(string? file)
    {
        new GameSecurity.Decoder().Converter(file, out var text, out bool error);
        return (text, error);
    }

    /// <summary>
    /// Each read builds a new array, so a test may change its copy without spoiling the key for the
    /// next use.
    /// </summary>
    static byte[] FixedKey => [0x30, 0x41, 0x52, 0x63, 0x74, 0x85, 0x96, 0xA7];

    // Files written by this build must load in every later one: these texts were made with the
    // key above and must keep decoding to the same documents, and encoding with that key must
    // keep giving them.
    [Theory]
    [InlineData("prGAk+L9zN9P7SVSgmVwO9ENm9EHNOZrlU/8RT73r90LgCV66fKv0a/fwSOcNeETMzRdqHFfVln3Mq6W0RLUwP744waI0Amu7vBjTA==",
        "<option><value bgm=\"True\" effect=\"False\" push=\"True\" /></option>")]
    [InlineData("prGAk+L9zN8j9SVSgnlhORFcvoYiJAYnJEsoQpu4wlzEGUmr6fILiQqVwDYocmY=", "<save><info name=\"루보\" /></save>")]
    [InlineData("prGAk+L9zN/j+CVS", "")]
    public void Files_of_earlier_builds_decode_and_the_same_key_gives_the_same_file(string file, string document)
    {
        Assert.Equal((document, false), Decode(file));

        var plain = System.Text.Encoding.UTF8.GetBytes(document);
        var encoder = new GameSecurity.Encoder();
        var output = new byte[GameSecurity.HEADER_SIZE + plain.Length];
        var body = new byte[plain.Length];
        // Encoding fills the body and returns the checksum, which MakeHeader needs, so the header
        // is made second although it comes first in the file.
        uint checksum = encoder.Encoding(plain.Length, plain, body, FixedKey);
        encoder.MakeHeader(checksum, FixedKey, output);
        body.CopyTo(output, GameSecurity.HEADER_SIZE);
        Assert.Equal(file, Convert.ToBase64String(output));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("ab")]
    [InlineData("abc")]
    [InlineData("<save><info gold=\"1000\" /></save>")]
    [InlineData("루보의 하루: 사랑 300, 매력 250")]
    [InlineData("emoji \U0001F600 and \t tab")]
    public void Encoding_then_decoding_gives_the_text_back(string text)
    {
        Assert.Equal((text, false), Decode(Encode(text)));
    }

    [Fact]
    public void Two_encodings_of_one_text_differ_and_both_decode_to_it()
    {
        // One key gives one file for a text, as the fixed-key test shows, so the difference
        // asserted here has to come from a new key for each encoding.
        var a = Encode("<save />");
        var b = Encode("<save />");
        Assert.NotEqual(a, b);
        Assert.Equal(("<save />", false), Decode(a));
        Assert.Equal(("<save />", false), Decode(b));
    }

    [Theory]
    [InlineData("", 16, "")]
    [InlineData("x", 20, "==")]
    [InlineData("xy", 20, "=")]
    [InlineData("xyz", 20, "")]
    public void Short_bodies_give_the_padding_of_their_length(string text, int length, string padding)
    {
        var file = Encode(text);
        Assert.Equal(length, file.Length);
        Assert.Equal(padding.Length, file.Length - file.TrimEnd('=').Length);
        // The body size follows from length and padding alone: "x" gives 20 characters, 15 bytes
        // less 2 for "==", less the 12-byte header, which leaves 1.
        Assert.Equal(text.Length, new GameSecurity.Decoder().DataDecodeSize(file.Length, file));
        Assert.Equal((text, false), Decode(file));
    }

    [Fact]
    public void Keys_are_eight_distinct_bytes_never_below_the_floor()
    {
        var encoder = new GameSecurity.Encoder();
        for (int seed = 0; seed < 200; seed++)
        {
            // Seeding makes a failing key repeatable; the floor itself is an allowed value.
            GameRandom.InitState(seed);
            var key = new byte[8];
            encoder.MakeKey(key);
            Assert.Equal(8, key.Distinct().Count());
            Assert.All(key, b => Assert.True(b >= GameSecurity.KEY_FLOOR));
        }
    }

    // Each key byte scrambles the positions of its own index modulo 8, so position 8 reuses byte 0.
    [Fact]
    public void A_key_byte_touches_exactly_the_positions_of_its_index_modulo_eight()
    {
        var encoder = new GameSecurity.Encoder();
        // Twenty bytes are two and a half rounds of the key: byte 0 reaches positions 0, 8 and 16,
        // byte 5 only 5 and 13.
        var plain = new byte[20];
        var before = new byte[20];
        encoder.Encoding(20, plain, before, FixedKey);
        for (int k = 0; k < 8; k++)
        {
            var key = FixedKey;
            key[k] ^= 0x5A;
            var after = new byte[20];
            encoder.Encoding(20, plain, after, key);
            var changed = Enumerable.Range(0, 20).Where(i => before[i] != after[i]);
            Assert.Equal(Enumerable.Range(0, 20).Where(i => i % 8 == k), changed);
        }
    }

    [Fact]
    public void A_changed_body_byte_changes_one_decoded_byte_and_sets_the_error()
    {
        // The text is plain ASCII so that byte and character positions agree; in multi-byte text
        // one broken byte could alter the character count.
        const string text = "<save><info gold=\"1000\" /></save>";
        var data = Convert.FromBase64String(Encode(text));
        // Starting behind the header leaves key and checksum whole, so the error can only come
        // from the body no longer matching its checksum.
        for (int i = GameSecurity.HEADER_SIZE; i < data.Length; i++)
        {
            var copy = (byte[])data.Clone();
            copy[i] ^= 0x10;
            var (decoded, error) = Decode(Convert.ToBase64String(copy));
            Assert.True(error);
            Assert.Equal(text.Length, decoded.Length);
            Assert.Single(Enumerable.Range(0, text.Length), j => decoded[j] != text[j]);
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    public void A_changed_checksum_byte_sets_the_error(int index)
    {
        // Indexes 8 to 11 are the checksum, right behind the key; the body stays intact and only
        // the comparison fails.
        var data = Convert.FromBase64String(Encode("<option />"));
        data[index] ^= 0x01;
        Assert.True(Decode(Convert.ToBase64String(data)).error);
    }

    /// <summary>
    /// Convert.FromBase64String skips white space, so the rows with a newline or a space hold only
    /// while the decoder is stricter than that call.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("AAAA")]                       // 3 bytes: shorter than the header
    [InlineData("not base64 at all!")]
    [InlineData("prGAk+L9zN/j+CVS\n")]         // a valid file with a stray character
    [InlineData("prGAk+L9 zN/j+CVS")]
    [InlineData("prGAk+L9zN/j+CV")]            // cut short
    [InlineData("=prGAk+L9zN/j+CVS")]
    public void Text_that_is_no_scrambled_document_gives_empty_text_and_the_error(string? file)
    {
        Assert.Equal(("", true), Decode(file));
    }

    [Fact]
    public void Random_text_and_random_bytes_never_throw()
    {
        // The fixed seed repeats the same inputs on each run, so a failure can be reproduced.
        var random = new Random(7);
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/= \n\r=";
        for (int n = 0; n < 2000; n++)
        {
            int length = random.Next(0, 200);
            var chars = new char[length];
            // Even rounds stay close to Base64, with misplaced padding and line breaks; odd rounds
            // use arbitrary UTF-16 units, lone surrogates included.
            for (int i = 0; i < length; i++)
                chars[i] = n % 2 == 0 ? alphabet[random.Next(alphabet.Length)] : (char)random.Next(0, 0xFFFF);
            Decode(new string(chars));
            // Well-formed Base64 gets past the text check, so these bytes exercise the header and
            // body steps, including lengths below 12.
            var bytes = new byte[random.Next(0, 300)];
            random.NextBytes(bytes);
            Decode(Convert.ToBase64String(bytes));
        }
    }
}
