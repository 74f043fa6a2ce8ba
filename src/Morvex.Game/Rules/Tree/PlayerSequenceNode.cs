namespace Qor.Morvex.Rules;

/// <summary>Runs its child for one seat after another, round the table, for as long as its repeat conditions hold.</summary>
public sealed class PlayerSequenceNode(PlayerSequenceConfig config, Node child) : DecoratorNode(child)
{
    private readonly List<IFlowCondition> m_RepeatConditions = [];

    /// <summary>The conditions are asked after the walk has moved on, so they see the seat that would come next.</summary>
    public void AddRepeatCondition(IFlowCondition condition) => m_RepeatConditions.Add(condition);

    protected override void OnStart()
    {
        GoToSeat(ReadIndex(config.InStartPlayerIndexKey) + (config.SkipInitialPlayer ? 1 : 0));
        base.OnStart();
    }

    protected override State OnUpdate() => Child.Tick() == State.Running || NextPlayer() ? State.Running : State.Success;

    private bool NextPlayer()
    {
        GoToSeat(ReadIndex(config.OutPlayerSequenceIndexKey) + 1);
        return DoRepeat();
    }

    private bool DoRepeat() => m_RepeatConditions.Count > 0 && m_RepeatConditions.TrueForAll(condition => condition.IsSatisfied(GameData));

    private void GoToSeat(int index)
    {
        var seats = GameData.GetAsIntArray(config.InPlayerSequenceKey);
        index %= seats.Length;
        GameData.SetInt(config.OutPlayerSequenceIndexKey, index);
        GameData.SetInt(config.OutPlayerSequenceIdKey, seats[index]);
    }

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
