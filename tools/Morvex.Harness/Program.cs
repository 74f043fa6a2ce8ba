/*
 * Gathers the bench's verbs under one root command, runs the one that the command line names, and
 * ends the process with the exit code this gives.
 */
using System.CommandLine;
using Morvex.Harness.Contact;
using Morvex.Harness.Frames;
using Morvex.Harness.Gallery;
using Morvex.Harness.Load;
using Morvex.Harness.Online;
using Morvex.Harness.Solo;

var harness = new RootCommand("The developers' bench: soak runs, benchmarks and screenshots of the real game and server.")
{
    SoloVerb.Create(),
    FramesVerb.Create(),
    GalleryVerb.Create(),
    ContactVerb.Create(),
    OnlineVerb.Create(),
    DeviceVerb.Create(),
    LoadVerb.Create(),
    BareHub.Create(),
};
return harness.Parse(args).Invoke();
