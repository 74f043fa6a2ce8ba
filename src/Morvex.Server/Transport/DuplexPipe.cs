using System.IO.Pipelines;

namespace Morvex.Server.Transport;

/// <summary>A link's two directions, when one of them is put behind another reader.</summary>
internal sealed record DuplexPipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;
