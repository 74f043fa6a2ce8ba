namespace Qor.Morvex.AI;

// The developer's view of the sheet, and the handles for trying things on it.
public sealed partial class AIDadoSheet
{
    private const int NameWidth = 10;

    private readonly OrderedDictionary<string, IAIDadoSheetItemEvaluator> m_EvaluationAlgorithms = [];

    public void AddEvaluationAlgorithm(string name, IAIDadoSheetItemEvaluator evaluator) => m_EvaluationAlgorithms.Add(name, evaluator);

    /// <summary>A mistyped name does nothing.</summary>
    public void RunEvaluationAlgorithm(string name)
    {
        if (m_EvaluationAlgorithms.TryGetValue(name, out var evaluator))
        {
            Evaluate(evaluator);
        }
    }

    /// <returns>Whether there is such a rule and it changed a cell.</returns>
    public bool RunInferenceAlgorithm(string name) => m_InferenceAlgorithms.TryGetValue(name, out var rule) && rule.Run(this);

    /// <summary>Turns a cell from unknown to held, to not held, and back. A cell off the sheet is ignored.</summary>
    public void CycleFlag(int row, int column)
    {
        if (Rows.Contains(row) && column >= 0 && column < NumPlayers)
        {
            m_Matrix[row][column] = (AIDadoSheetFlag)(((int)m_Matrix[row][column] + 1) % 3);
        }
    }

    public void OnDebugWindowGUI(List<string> lines, Func<int, string> nameOfCard)
    {
        var header =
            $"[ item     ] [E]{string.Concat(SeatColumns.Select(column => column == OwnPlayerIndex ? " [#]" : $" [{column}]"))} [ %% ]";
        lines.Add(header);
        foreach (var rows in m_Categories.Values)
        {
            lines.AddRange(
                rows.Select(row => $"{Name(m_CardIds[row])}{string.Concat(m_Matrix[row].Select(Mark))} [{m_ItemUtility[row],3}]"));
            lines.Add(new string('-', header.Length));
        }

        AddSets("Possible Card Sets", m_PossibleCardSets);
        AddSets("Dismissed Card Sets", m_DismissedCardSets);
        lines.AddRange([" INFERENCE ", .. m_InferenceAlgorithms.Keys, " EVALUATION ", .. m_EvaluationAlgorithms.Keys]);

        static string Mark(AIDadoSheetFlag flag) => $" [{" X-"[(int)flag]}]";

        string Name(int cardId) => $"[{nameOfCard(cardId).ReplaceLineEndings("").PadLeft(NameWidth)[..NameWidth]}]";

        void AddSets(string title, List<PossibleCardSet> sets)
        {
            lines.Add(title);
            lines.AddRange(
                sets.Select(set => $"[{set.CardOwnerPlayerIndex}] {string.Join(' ', set.CardIds.Select(Name))}").DefaultIfEmpty("NONE"));
        }
    }
}
