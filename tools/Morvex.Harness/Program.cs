using System.CommandLine;
using Morvex.Harness.Contact;
using Morvex.Harness.Load;

var harness = new RootCommand("The developers' bench: soak runs, benchmarks and screenshots of the real game and server.")
{
    ContactVerb.Create(),
    LoadVerb.Create(),
    BareHub.Create(),
};
return harness.Parse(args).Invoke();
