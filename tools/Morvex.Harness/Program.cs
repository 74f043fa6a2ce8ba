using System.CommandLine;
using Morvex.Harness.Contact;

var harness = new RootCommand("The developers' bench: soak runs, benchmarks and screenshots of the real game and server.")
{
    ContactVerb.Create(),
};
return harness.Parse(args).Invoke();
