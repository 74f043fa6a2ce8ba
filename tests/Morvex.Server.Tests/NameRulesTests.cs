/*
 * Checks which names the server accepts, through both ways in: the account's display name and the
 * nickname told to a room link. Each test drives a simulated network whose time moves only when
 * told to, so answers are read after an explicit advance. One further test calls the name rules
 * directly, with text that is not valid Unicode.
 */
using Morvex.Server.Simulation;

namespace Morvex.Server.Tests;

public sealed class NameRulesTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each row, so no account or link carries over from one name
    /// to the next.
    /// </summary>
    private readonly SimulatedNetwork m_Network = new();

    public void Dispose() => m_Network.Dispose();

    [Theory]
    [InlineData("\u200B", BackendErrorCode.InvalidDisplayName)]
    [InlineData(" \u2060\u2060 ", BackendErrorCode.InvalidDisplayName)]
    [InlineData("\u3164\u3164", BackendErrorCode.InvalidDisplayName)]
    [InlineData("\uFFA0", BackendErrorCode.InvalidDisplayName)]
    [InlineData("\u0301\u0301", BackendErrorCode.InvalidDisplayName)]
    [InlineData("\uFEFFAnn", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Ann\u202Ennb", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Ann\u2028Bob", BackendErrorCode.InvalidDisplayName)]
    [InlineData("sh\u200Bit", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Ann\u3164Bob", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Ann\u2800Bob", BackendErrorCode.InvalidDisplayName)]
    [InlineData("An\u034Fn", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Ann\u17B4", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Ann\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Zoë ❤\uFE0F\uFE0F", BackendErrorCode.InvalidDisplayName)]
    [InlineData("Anq\u0323\u0307\u0300\u0304\u0306", BackendErrorCode.InvalidDisplayName)]
    [InlineData("ｓｈｉｔ", BackendErrorCode.ProfaneDisplayName)]
    [InlineData("Big ＡＳＳ", BackendErrorCode.ProfaneDisplayName)]
    public void An_invisible_or_disguised_name_is_refused_as_a_display_name_and_as_a_nickname(string name, BackendErrorCode code)
    {
        var account = new Account(m_Network.AddDevice(), () => m_Network.Advance(TimeSpan.Zero)).LogIn();

        Assert.Equal(code, account.Refusal(BackendApi.UpdateDisplayName, new(name)));
        // The dismissal must be the last notice on the link; if none came at all, the default null
        // fails this check too.
        Assert.IsType<RoomNotice.Dismissed>(Describe(name).LastOrDefault());
    }

    /// <summary>
    /// The second value is the form kept: outer spaces go, full-width "Ｊｏｈｎ" becomes "John", and
    /// half-width kana join their voicing marks, so the four characters of "ﾔﾏﾀﾞ" become three.
    /// </summary>
    [Theory]
    [InlineData("BraveKestrel042", "BraveKestrel042")]
    [InlineData("  José Ñúñez ", "José Ñúñez")]
    [InlineData("山田太郎", "山田太郎")]
    [InlineData("ﾔﾏﾀﾞ", "ヤマダ")]
    [InlineData("Ｊｏｈｎ", "John")]
    [InlineData("Zoë ❤️", "Zoë ❤️")]
    [InlineData("ﾊﾟﾊﾟ", "パパ")]
    [InlineData("葛\U000E0100飾", "葛\U000E0100飾")]
    [InlineData("Nguyễn Thị Ánh", "Nguyễn Thị Ánh")]
    [InlineData("q\u0323\u0307\u0300\u0304", "q\u0323\u0307\u0300\u0304")]
    [InlineData("Scunthorpe", "Scunthorpe")]
    public void An_honest_name_passes_in_its_plain_form(string name, string stored)
    {
        var account = new Account(m_Network.AddDevice(), () => m_Network.Advance(TimeSpan.Zero)).LogIn();

        Assert.Equal(stored, account.Ask(BackendApi.UpdateDisplayName, new(name)).Name);
        // Asks again through the profile, so that the plain form is shown to be stored and not
        // merely returned by the update.
        Assert.Equal(stored, account.Ask(BackendApi.GetProfile, new(account.Id, ProfileView.DisplayName)).DisplayName);
        Assert.DoesNotContain(Describe(name), notice => notice is RoomNotice.Dismissed);
    }

    /// <summary>
    /// .NET's own string normalisation throws on a lone surrogate, so Normalise has to let such
    /// text through to Check, which names the fault.
    /// </summary>
    [Fact]
    public void A_lone_surrogate_is_refused_and_not_thrown_at() =>
        Assert.Equal(NameRules.Fault.Unprintable, NameRules.Check(NameRules.Normalise("\uD800Ann"), 32));

    private List<RoomNotice?> Describe(string nickname)
    {
        var link = m_Network.AddDevice().OpenLink(TimeSpan.MaxValue);
        link.Writer.TryWrite(Wire.Write<RoomRequest>(new RoomRequest.Hello("1.0")));
        link.Writer.TryWrite(Wire.Write<RoomRequest>(new RoomRequest.Describe(nickname, [])));
        m_Network.Advance(TimeSpan.FromSeconds(0.1));
        var notices = new List<RoomNotice?>();
        while (link.Reader.TryRead(out var text))
        {
            // Text that does not parse as a notice stays in the list as null, keeping its place in
            // the order.
            notices.Add(Wire.TryRead<RoomNotice>(text, out var notice) ? notice : null);
        }
        return notices;
    }
}
