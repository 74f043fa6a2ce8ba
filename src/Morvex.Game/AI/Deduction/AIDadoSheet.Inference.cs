namespace Qor.Morvex.AI;

// The rules that fill in what follows from the marks already made.
public sealed partial class AIDadoSheet
{
    private readonly OrderedDictionary<string, IAIDadoSheetInference> m_InferenceAlgorithms = [];

    public void AddInferenceAlgorithm(string name, IAIDadoSheetInference rule) => m_InferenceAlgorithms.Add(name, rule);

    /// <summary>Runs the rules until none finds anything more. That must happen, because a rule only ever fills unknown cells.</summary>
    public void RunInferenceAlgorithms()
    {
        bool changed;
        do
        {
            changed = m_InferenceAlgorithms.Values.RunAll(rule => rule.Run(this));
        }
        while (changed);
    }

    /// <summary>Who might hold one card: the envelope, then every seat.</summary>
    public SheetLine Row(int row) => new(this, [.. Enumerable.Range(0, NumPlayers).Select(column => (row, column))]);

    /// <summary>What one seat might hold.</summary>
    public SheetLine Column(int column) => new(this, [.. Rows.Select(row => (row, column))]);

    public SheetLine Column(int column, MorvexCardCategory category) => new(this, [.. RowsOf(category).Select(row => (row, column))]);

    public bool FlagAllUnknownsInCategoryOfPlayerIndex(MorvexCardCategory category, int column, AIDadoSheetFlag flag) =>
        Column(column, category).FlagUnknowns(flag);
}
