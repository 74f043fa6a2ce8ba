namespace Qor.Morvex.Services;

/// <summary>How far the player's online score has come towards the next level.</summary>
/// <param name="countsUp">Whether it climbs from the score before the last game.</param>
public sealed class PlayerLevelBar(Image fill, Label scoreText, bool countsUp) : Component
{
    private const float TotalAnimationTime = 5f;

    public static Widget Build(bool countsUp, Colour textColour) =>
        Column(ProgressBar(out var fill), Text(TextStyle.Small.In(textColour)).Giving(out Label text)).Named("LevelBar").Gap(4f)
            .With(new PlayerLevelBar(fill, text, countsUp));

    public void ShowPlayerScore(int score)
    {
        var level = MainController.GetPlayerRanking(score);
        var (floor, next) = (MainController.GetScoreForLevel(level), MainController.GetScoreForLevel(level + 1));

        // The top level has no next one.
        fill.FillAmount = next > floor ? (float)(score - floor) / (next - floor) : 1f;
        scoreText.Text = FormattableString.Invariant($"{score}/{next}");
        Log.Info($"SCORE {score} : {floor} : {next} : {fill.FillAmount}");
    }

    protected override void OnEnable()
    {
        var (start, end) = (PlayerPrefsWrapper.GetInt(PrefKeys.OldGlobalScore), PlayerPrefsWrapper.GetInt(PrefKeys.GlobalScore));
        ShowPlayerScore(countsUp ? start : end);
        if (countsUp)
        {
            StartRoutine([Wait.Over(TotalAnimationTime, progress => ShowPlayerScore(start + (int)(progress * (end - start))))]);
        }
    }
}
