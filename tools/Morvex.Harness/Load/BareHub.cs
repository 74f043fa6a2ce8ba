/*
 * Runs a minimal SignalR hub in a process of its own, so that the load run has a floor to set the
 * server's figures against. The command starts a web app on loopback and prints its address for
 * the parent process to read. A connection's first create or join request puts it in the group of
 * that name, and each later message goes to that whole group.
 */
using System.CommandLine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Morvex.Net;
using Morvex.Server;

namespace Morvex.Harness.Load;

/// <summary>The floor of the load run: a hub that broadcasts to a group, with no order, checks or limits.</summary>
internal sealed class BareHub : Hub
{
    public const string Verb = "bare-hub";

    private const string RoomKey = "room";

    /// <summary>
    /// LoadMember looks only at the kind of this notice, so one text with blank details, written
    /// once, answers every caller.
    /// </summary>
    private static readonly string s_Joined = Wire.Write<RoomNotice>(new RoomNotice.Joined(new() { Name = "", MaxPlayers = 0 }, 0, ""));

    public static Command Create()
    {
        var verb = new Command(Verb) { Hidden = true };
        verb.SetAction(async (_, stop) =>
        {
            var builder = WebApplication.CreateEmptyBuilder(new());
            builder.WebHost.UseKestrelCore().UseUrls(ServerProcess.AnyLoopbackPort);
            builder.Services.AddRouting().AddSignalR(hub => hub.KeepAliveInterval = Wire.PingInterval);
            await using var app = builder.Build();
            app.MapHub<BareHub>(Wire.RoomsPath);
            await app.StartAsync(stop);
            // The bound address is known only after the start, so this must follow StartAsync.
            Console.WriteLine(ServerProcess.Greeting + app.Urls.First());
            await app.WaitForShutdownAsync(stop);
        });
        return verb;
    }

    [HubMethodName(Wire.HubMethod)]
    public async Task Receive(string text)
    {
        // SignalR makes a new hub for each call, so the room is kept in the connection's own
        // items. A request that names no room, such as Hello, matches neither branch and gets no
        // answer.
        if (Context.Items.TryGetValue(RoomKey, out var room))
        {
            // Turns the request into the notice that the members expect, without reading it.
            var notice = text.Replace("\"raise\"", "\"raised\",\"sender\":0", StringComparison.Ordinal);
            await Clients.Group($"{room}").SendAsync(Wire.HubMethod, notice);
        }
        else if (Wire.TryRead<RoomRequest>(text, out var way)
            && ((way as RoomRequest.Create)?.Name ?? (way as RoomRequest.Join)?.Name) is { } name)
        {
            Context.Items[RoomKey] = name;
            await Groups.AddToGroupAsync(Context.ConnectionId, name);
            await Clients.Caller.SendAsync(Wire.HubMethod, s_Joined);
        }
    }
}
