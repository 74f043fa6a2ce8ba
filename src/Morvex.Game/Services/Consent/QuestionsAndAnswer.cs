namespace Qor.Morvex.Services;

/// <summary>A sum that a parent can do and a small child cannot.</summary>
public sealed record QuestionsAndAnswer(string Question, int Answer, int WrongAnswer)
{
    public static QuestionsAndAnswer Draw()
    {
        var (a, b, wrong) = (Chance.Range(50, 400), Chance.Range(50, 400), Chance.Range(2, 400));
        return new QuestionsAndAnswer($"{a} - {b} = ?", a - b, wrong == a - b ? wrong + 1 : wrong);
    }
}
