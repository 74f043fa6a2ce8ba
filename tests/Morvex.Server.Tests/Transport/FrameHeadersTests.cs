using Morvex.Server.Transport;

namespace Morvex.Server.Tests.Transport;

/// <summary>The headers of a client's WebSocket frames, told from tables of their bytes, whole and however they are split.</summary>
public sealed class FrameHeadersTests
{
    [Theory]
    [InlineData("81 85 37fa213d 7f9f4d5158", "81 masked 5 6")]
    [InlineData("82 fe 0100 01020304", "82 masked 256 8")]
    [InlineData("02 ff 0000000100000000 01020304", "02 masked 4294967296 14")]
    [InlineData("ff ff ffffffffffffffff 01020304", "ff masked -1 14")]
    [InlineData("89 80 01020304 8a 83 01020304 616263 88 80 01020304", "89 masked 0 6|8a masked 3 6|88 masked 0 6")]
    [InlineData("01 81 01020304 61 80 81 01020304 62", "01 masked 1 6|80 masked 1 6")]
    [InlineData("81 05", "81 bare 5 2")]
    [InlineData("81 7e", "81 bare 126 2")]
    public void Each_header_is_told_as_its_last_byte_comes_and_its_payload_is_skipped(string frames, string told)
    {
        var bytes = Convert.FromHexString(frames.Replace(" ", "", StringComparison.Ordinal));
        foreach (var split in (int[])[bytes.Length, 1, 3, 7])
        {
            Assert.Equal(told, string.Join('|', Headers(bytes, split).Select(header =>
                $"{header.First:x2} {(header.IsMasked ? "masked" : "bare")} {header.Length} {header.Size}")));
        }
    }

    [Fact]
    public void A_header_tells_the_mask_of_each_byte_of_its_payload()
    {
        var bytes = Convert.FromHexString("8185" + "37fa213d" + "7f9f4d5158");

        var header = Assert.Single(Headers(bytes, bytes.Length));

        Assert.Equal("Hello", string.Concat(bytes[6..].Select((value, at) => (char)(value ^ header.MaskAt(at)))));
        Assert.Equal((true, false, 1), (header.IsFinal, header.HasReservedBits, header.Opcode));
    }

    // What it tells of the bytes, given in reads of the size, and that each header is told just as its last byte is read.
    private static List<FrameHeader> Headers(byte[] bytes, int split)
    {
        var (headers, told, ends) = (new FrameHeaders(), new List<FrameHeader>(), new List<int>());
        for (var start = 0; start < bytes.Length; start += split)
        {
            var read = bytes.AsSpan(start, Math.Min(split, bytes.Length - start));
            var at = 0;
            while (at < read.Length)
            {
                if (headers.Payload > 0)
                {
                    at += headers.Skip(read[at..]);
                    continue;
                }
                at += headers.Read(read[at..], out var header);
                if (header is { } each)
                {
                    told.Add(each);
                    ends.Add(start + at);
                }
            }
        }
        var (headerAt, expected) = (0, new List<int>());
        foreach (var header in told)
        {
            expected.Add(headerAt + header.Size);
            headerAt += header.Size + (header.IsMasked ? (int)Math.Max(0, header.Length) : 0);
        }
        Assert.Equal(expected, ends);
        return told;
    }
}
