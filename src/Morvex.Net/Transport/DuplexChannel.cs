using System.Threading.Channels;

namespace Morvex.Net;

/// <summary>One end of a link: reads from one queue and writes to another.</summary>
public sealed class DuplexChannel : Channel<string>
{
    public DuplexChannel(ChannelReader<string> incoming, ChannelWriter<string> outgoing) => (Reader, Writer) = (incoming, outgoing);
}
