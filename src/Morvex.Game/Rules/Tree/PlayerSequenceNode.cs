/*
 * Keeps its place on the blackboard and not in fields: the index and player id of the current seat
 * are written there before the child starts, and again each time the child ends. OnUpdate ticks
 * the child; once it stops running, NextPlayer moves on by one seat and asks the repeat conditions
 * whether to go on.
 */
namespace Qor.Morvex.Rules;

/// <summary>Runs its child for one seat after another, round the table, for as long as its repeat conditions hold.</summary>
public sealed class PlayerSequenceNode(PlayerSequenceConfig config, Node child) : DecoratorNode(child)
{
    private readonly List<IFlowCondition> m_RepeatConditions = [];

    /// <summary>The conditions are asked after the walk has moved on, so they see the seat that would come next.</summary>
    public void AddRepeatCondition(IFlowCondition condition) => m_RepeatConditions.Add(condition);

    protected override void OnStart()
    {
        var start = ReadIndex(config.InStartPlayerIndexKey);
        Log.Info($"[PlayerSequenceNode] Start at index [{start}]");
        var (index, playerId) = GoToSeat(config.SkipInitialPlayer ? start + 1 : start);
        if (config.SkipInitialPlayer)
        {
            Log.Info($"[PlayerSequenceNode] Skip initial index to [{index}]");
        }

        Log.Info($"[PlayerSequenceNode] Sequence start value is [{playerId}]");
        base.OnStart();
    }

    /// <summary>
    /// Any end of the child counts, a cancel or an error too, and the node itself ends only with
    /// Success.
    /// </summary>
    protected override State OnUpdate() => Child.Tick() == State.Running || NextPlayer() ? State.Running : State.Success;

    private bool NextPlayer()
    {
        Log.Info("[PlayerSequenceNode] Child finished. Go to next index and check if we need to repeat.");
        var (index, playerId) = GoToSeat(ReadIndex(config.OutPlayerSequenceIndexKey) + 1);
        var repeat = DoRepeat();
        Log.Info($"[PlayerSequenceNode] Next index [{index}] value [{playerId}].{(repeat ? "Repeat" : "Stop")}");
        return repeat;
    }

    /// <summary>
    /// The count is checked because TrueForAll is true for an empty list, which would repeat
    /// without end. With no conditions the child runs for one seat only.
    /// </summary>
    private bool DoRepeat() => m_RepeatConditions.Count > 0 && m_RepeatConditions.TrueForAll(condition => condition.IsSatisfied(GameData));

    private (int Index, int PlayerId) GoToSeat(int index)
    {
        var seats = GameData.GetAsIntArray(config.InPlayerSequenceKey);
        // Wraps round the table: with four seats, index 3 + 1 becomes 0. The seat array must not
        // be empty, as a remainder by zero throws.
        index %= seats.Length;
        GameData.SetInt(config.OutPlayerSequenceIndexKey, index);
        GameData.SetInt(config.OutPlayerSequenceIdKey, seats[index]);
        return (index, seats[index]);
    }

    /// <summary>
    /// A negative index is logged and then read as 0, so the array access in GoToSeat stays in
    /// range.
    /// </summary>
    private int ReadIndex(string key)
    {
        var index = GameData.GetAsInt(key);
        if (index < 0)
        {
            Log.Error($"[PlayerSequenceNode] Failed to get sequence start index. Index [{index}] is negative!");
        }

        return Math.Max(index, 0);
    }
}
