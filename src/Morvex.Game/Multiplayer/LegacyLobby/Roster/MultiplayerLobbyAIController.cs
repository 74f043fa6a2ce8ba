using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Qor.Morvex.Multiplayer;

/// <summary>
/// The older lobby's filler seats. Their names, waits and characters come from a shared seed, so every device draws the same.
/// </summary>
public sealed class MultiplayerLobbyAIController : Component
{
    private const int k_FillerSeats = 4;
    private const float k_ShortestWait = 5f;
    private const float k_LongestWait = 13.3f;

    private readonly CustomTools.RandomNumberGeneratorSeeded m_CharSelectionRNG = new();
    private float[] m_YieldTimes = [];
    private Routine? m_AddAiCountdownCoRo;
    private bool m_Initialised;
    private bool m_MatchFound;

    /// <summary>The character that was drawn last.</summary>
    public int NextAIToAdd { get; private set; }

    public void Init()
    {
        m_AddAiCountdownCoRo?.Stop();
        (m_Initialised, m_MatchFound) = (false, false);
    }

    public void SetSeed(int seed) => m_CharSelectionRNG.SetSeed(seed);

    /// <summary>Runs once until the next <see cref="Init"/>.</summary>
    /// <param name="hasRejoined">In a lobby that the player has seen before, the seats are there at once.</param>
    public void InitialiseAIPlayerData(int seed, bool hasRejoined, Action<List<Seat>> callback)
    {
        if (m_Initialised)
        {
            return;
        }

        m_Initialised = true;
        SetSeed(seed);
        var filler = new Seat(Seat.FillerId) { characterCategory = Seat.NoCategory };
        List<Seat> seats = [.. Enumerable.Range(0, k_FillerSeats).Select(_ => filler with { displayName = FetchRandomName() })];
        m_YieldTimes = [.. seats.Select(_ => hasRejoined ? 0f : m_CharSelectionRNG.Range(k_ShortestWait, k_LongestWait))];
        callback(seats);
    }

    public string FetchRandomName() => NameGenerator.FetchPreChosenName(
        m_CharSelectionRNG.Range(0, NameGenerator.AdjectiveLength),
        m_CharSelectionRNG.Range(0, NameGenerator.NounLength),
        m_CharSelectionRNG.Range(0, NameGenerator.SuffixNumberLength));

    /// <summary>Draws a character whose suspect nobody has; when all are taken, any character.</summary>
    public int NextLegalCharacter(IEnumerable<Seat> seats, IEnumerable<string>? extraCategories = null)
    {
        var ids = MainController.Characters?.GetRegionFreeCharacterIds()
            ?? throw new InvalidOperationException("No characters are loaded.");
        var taken = seats.Select(seat => seat.characterCategory).Concat(extraCategories ?? []).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var isAnyFree = !ids.All(IsTaken);
        do
        {
            NextAIToAdd = ids[m_CharSelectionRNG.Range(0, ids.Count)];
        }
        while (isAnyFree && IsTaken(NextAIToAdd));
        return NextAIToAdd;

        bool IsTaken(int id) => Seat.CharacterOf(id) is not { } character || taken.Contains(character.m_CharacterCategory);
    }

    public Seat SelectNextAILobbyData(List<Seat> seats, int index) => seats[index].WithCharacter(NextLegalCharacter(seats));

    /// <summary>Takes the filler seats out of <paramref name="seats"/>, and hands them over with characters.</summary>
    public void InitialiseAICharacters(List<Seat> seats, int seed, Action<List<Seat>> callback)
    {
        var table = seats.ConvertAll(seat => seat.IsFiller ? seat.WithCharacter(Seat.NoCharacter) : seat);
        SetSeed(seed);
        seats.RemoveAll(seat => seat.IsFiller);
        Redraw(table, _ => true);
        callback(table.FindAll(seat => seat.IsFiller));
    }

    /// <summary>A filler seat gives way to a person who has the same suspect.</summary>
    public void CheckForAISelectedCharClashes(List<Seat> seats) =>
        Redraw(seats, filler => seats.Exists(other => !other.IsFiller && other.characterCategory == filler.characterCategory));

    public void LobbyPlayerCountUpdated()
    {
        if (!m_MatchFound)
        {
            m_AddAiCountdownCoRo?.Stop();
            m_AddAiCountdownCoRo = StartRoutine(AddAiCountdown());
        }
    }

    public void LobbyPlayerCountReached() => m_AddAiCountdownCoRo?.Stop();

    public void MatchFound()
    {
        m_MatchFound = true;
        m_AddAiCountdownCoRo?.Stop();
        EventManager.Instance.SendEvent(GameEvents.MMGameFound);
    }

    private void Redraw(List<Seat> seats, Predicate<Seat> needsCharacter)
    {
        for (var i = 0; i < seats.Count; i++)
        {
            if (seats[i].IsFiller && needsCharacter(seats[i]))
            {
                seats[i] = SelectNextAILobbyData(seats, i);
            }
        }
    }

    private IEnumerable<Wait> AddAiCountdown()
    {
        foreach (var seconds in m_YieldTimes)
        {
            yield return Wait.Seconds(seconds);
            EventManager.Instance.SendEvent(GameEvents.AddNextAiToLobby);
            yield return Wait.NextFrame;
        }
    }
}
