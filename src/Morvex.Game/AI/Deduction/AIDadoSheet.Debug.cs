namespace Qor.Morvex.AI;

// The developer's view of the sheet, and the handles for trying things on it.
public sealed partial class AIDadoSheet
{
    private const int NameWidth = 10;

    private readonly OrderedDictionary<string, IAIDadoSheetItemEvaluator> m_EvaluationAlgorithms = [];

    public void AddEvaluationAlgorithm(string name, IAIDadoSheetItemEvaluator evaluator) => m_EvaluationAlgorithms.Add(name, evaluator);

    public void RunEvaluationAlgorithm(string name) => Evaluate(m_EvaluationAlgorithms[name]);

    public bool RunInferenceAlgorithm(string name) => m_InferenceAlgorithms[name].Run(this);

    /// <summary>Turns a cell from unknown to held, to not held, and back.</summary>
    public void CycleFlag(int row, int column) => m_Matrix[row][column] = (AIDadoSheetFlag)(((int)m_Matrix[row][column] + 1) % 3);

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
