/*
 * Checks that AudioFileInfo.TryRead gets channel count, sample rate and length in frames out of
 * WAV, Ogg Vorbis and QOA bytes, and refuses other input with a message instead of an exception.
 * The inputs are assembled in memory by AudioFixtures, so a test can set a wrong size, a damaged
 * byte or a missing chunk exactly. Two data tables feed the accepting and the refusing test; a
 * third test cuts, alters and randomizes bytes. The Ogg cases are built from the shared OggHeaders
 * and OggClip arrays, which must be copied before a byte is changed.
 */
using Ruvo.Engine.Imaging;
using static Ruvo.Engine.Tests.Imaging.AudioFixtures;

namespace Ruvo.Engine.Tests.Imaging;

public class AudioFileInfoTests
{
    private const uint Serial = 0x1234;

    /// <summary>
    /// Both pages carry granule 0, so a stream that stops here has a known format but a length of 0
    /// frames.
    /// </summary>
    private static readonly byte[] OggHeaders =
    [
        .. OggPage(2, 0, Serial, 0, VorbisIdentification(1, 22050)),
        .. OggPage(0, 0, Serial, 1, new byte[300]),
    ];

    /// <summary>
    /// The two audio pages end at different granules, 30000 and 44100, which lets a test tell from
    /// the length which page was used. Cutting 20 bytes takes them out of the last page's 100-byte
    /// body, so the answer must drop to 30000.
    /// </summary>
    private static readonly byte[] OggClip =
    [
        .. OggHeaders,
        .. OggPage(0, 30000, Serial, 2, new byte[600]),
        .. OggPage(4, 44100, Serial, 3, new byte[100]),
    ];

    /// <summary>
    /// Columns are case name, file bytes, extension, channels, rate and frames. WAV frames are data
    /// bytes divided by channels times bytes per sample: 48000 bytes of mono 32-bit float give
    /// 12000. The cut-off data chunk declares 40000 bytes but holds 400, which is 100 frames of 4
    /// bytes. For QOA a nonzero header count wins (88200, though its one frame has 5120), while 0
    /// means adding up the frames: 5120 + 1000 = 6120. Extensions are accepted in upper case and
    /// without the dot.
    /// </summary>
    public static TheoryData<string, byte[], string, int, int, long> Readable => new()
    {
        { "16-bit stereo PCM", Wav(Fmt(1, 2, 44100, 16), RiffChunk("data", new byte[44100 * 4])), ".wav", 2, 44100, 44100 },
        {
            "odd-sized chunks before fmt are skipped with their padding",
            Wav(RiffChunk("LIST", [1, 2, 3]), Fmt(1, 1, 8000, 8), RiffChunk("data", new byte[4001])), ".WAV", 1, 8000, 4001
        },
        { "float with a fact chunk, data before fmt", Wav(RiffChunk("data", new byte[48000]), RiffChunk("fact", new byte[4]), Fmt(3, 1, 48000, 32)), "wav", 1, 48000, 12000 },
        { "extensible 24-bit six channels", Wav(FmtExtensible(1, 6, 48000, 24), RiffChunk("data", new byte[18 * 10])), ".wav", 6, 48000, 10 },
        { "data cut off counts what is there", Wav(Fmt(1, 2, 44100, 16), RiffChunk("data", new byte[400], declaredSize: 40000)), ".wav", 2, 44100, 100 },
        { "Vorbis length from the last page", OggClip, ".ogg", 1, 22050, 44100 },
        { "a cut-off last page falls back to the one before", OggClip[..^20], ".ogg", 1, 22050, 30000 },
        { "a page ending no packet is passed over", [.. OggClip, .. OggPage(0, -1, Serial, 4, new byte[10])], ".ogg", 1, 22050, 44100 },
        { "another stream's pages are ignored", [.. OggClip, .. OggPage(4, 999999, Serial + 1, 0, new byte[10])], ".ogg", 1, 22050, 44100 },
        { "headers only", OggHeaders, ".ogg", 1, 22050, 0 },
        { "QOA counts from the file header", Qoa(88200, (2, 44100, 5120, 8 + 2 * 16 + 2 * 8 * 256)), ".qoa", 2, 44100, 88200 },
        { "streamed QOA adds up its frames", Qoa(0, (1, 32000, 5120, 100), (1, 32000, 1000, 50)), ".qoa", 1, 32000, 6120 },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void ReadsChannelsRateAndLength(string name, byte[] data, string extension, int channels, int rate, long frames)
    {
        Assert.True(AudioFileInfo.TryRead(data, extension, out AudioFileInfo? info, out string error), $"{name}: {error}");
        Assert.Equal(new AudioFileInfo(channels, rate, frames), info);
        // The division is done in double and narrowed once, then compared to six decimals: 4001
        // frames at 8000 Hz are 0.500125 s.
        Assert.Equal((float)((double)frames / rate), info!.LengthSeconds, 6);
    }

    public static TheoryData<string, byte[], string, string> Unreadable
    {
        get
        {
            byte[] damagedFirstPage = (byte[])OggClip.Clone();
            // Byte 40 is the low byte of the sample rate: 27 header bytes, 1 lacing byte, then 12
            // bytes into the body. The flip turns 22050 into 22051, still a plausible header, so
            // the checksum is what gives the damage away.
            damagedFirstPage[40] ^= 1;
            return new()
            {
                { "unknown extension", Wav(Fmt(1, 1, 8000, 8), RiffChunk("data", [0])), ".mp3", "unsupported audio format" },
                { "not RIFF", "RIFX....WAVEfmt "u8.ToArray(), ".wav", "not a WAV file" },
                { "no data chunk", Wav(Fmt(1, 1, 8000, 8)), ".wav", "no data chunk" },
                { "no fmt chunk", Wav(RiffChunk("data", [0, 0])), ".wav", "no fmt chunk" },
                { "fmt chunk cut short", [.. Wav(RiffChunk("data", [0, 0])), .. "fmt "u8, 16, 0, 0, 0, 1, 0], ".wav", "truncated" },
                { "ADPCM", Wav(Fmt(2, 1, 8000, 4), RiffChunk("data", [0])), ".wav", "unsupported WAV encoding 2" },
                { "12-bit PCM", Wav(Fmt(1, 1, 8000, 12), RiffChunk("data", [0])), ".wav", "unsupported WAV encoding 1 at 12 bits" },
                { "zero channels", Wav(Fmt(1, 0, 8000, 16), RiffChunk("data", [0])), ".wav", "bad fmt chunk" },
                { "not Ogg", "RIFF, not an Ogg file"u8.ToArray(), ".ogg", "not an Ogg file" },
                { "Opus", OggPage(2, 0, Serial, 0, [.. "OpusHead"u8, 1, 2, 0, 0, 0x80, 0xBB, 0, 0, 0, 0, 0]), ".ogg", "unsupported Ogg codec" },
                { "damaged first page", damagedFirstPage, ".ogg", "corrupt first page" },
                { "Vorbis version 1", OggPage(2, 0, Serial, 0, VorbisIdentification(2, 44100, version: 1)), ".ogg", "bad Vorbis header" },
                { "not QOA", "qoa?\0\0\0\0\0\0\0\0\0\0\0\0"u8.ToArray(), ".qoa", "not a QOA file" },
                { "QOA without a frame", Qoa(100)[..8], ".qoa", "truncated" },
                { "QOA with no channels", Qoa(100, (0, 44100, 100, 8)), ".qoa", "bad frame header" },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void RefusesWhatItCannotRead(string name, byte[] data, string extension, string expectedError)
    {
        Assert.False(AudioFileInfo.TryRead(data, extension, out AudioFileInfo? info, out string error), name);
        Assert.Null(info);
        // Only a fragment of the message is pinned, so its other wording may change without
        // breaking the table.
        Assert.Contains(expectedError, error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(".wav")]
    [InlineData(".ogg")]
    [InlineData(".qoa")]
    public void TruncatedDamagedOrRandomBytesNeverThrow(string extension)
    {
        // The valid inputs lead through the longer paths: a padded chunk before an extensible fmt,
        // a multi-page Ogg stream, and a QOA header count of 0 that forces a walk over the frames.
        byte[] valid = extension switch
        {
            ".wav" => Wav(RiffChunk("LIST", [1, 2, 3]), FmtExtensible(3, 2, 44100, 32), RiffChunk("data", new byte[64])),
            ".ogg" => OggClip,
            _ => Qoa(0, (2, 44100, 20, 40), (2, 44100, 20, 40)),
        };
        // The result is ignored because some prefixes may be readable; only an exception fails the
        // test. The upper bound is inclusive, so the whole file is tried too.
        for (int length = 0; length <= valid.Length; length++)
            AudioFileInfo.TryRead(valid.AsSpan(0, length), extension, out _, out _);

        // Seeding with the extension's first letter gives each format its own repeatable sequence,
        // so a failing round can be reproduced.
        var random = new Random(extension[1]);
        for (int round = 0; round < 2000; round++)
        {
            // Even rounds overwrite one byte of a valid file, which gets past the signature checks
            // more often; odd rounds use 0 to 119 random bytes. The clone keeps damage from piling
            // up and protects the shared OggClip.
            byte[] data = round % 2 == 0 ? (byte[])valid.Clone() : new byte[random.Next(0, 120)];
            if (round % 2 == 0)
                data[random.Next(data.Length)] = (byte)random.Next(256);
            else
                random.NextBytes(data);
            if (!AudioFileInfo.TryRead(data, extension, out AudioFileInfo? info, out string error))
                Assert.NotEmpty(error);
            else
                Assert.True(info!.Channels > 0 && info.SampleRate > 0 && info.SampleFrames >= 0);
        }
    }
}
