using System.Globalization;

namespace Galewing.Game.Levels;

/// <summary>Shows the score, and a badge with the multiplier while that is above 1.</summary>
public sealed class ScoreView(Label textScore, Label textMultiplier, SceneObject scoreMultiplierObject) : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<int> score, ReadOnlyObservableValue<int> scoreMultiplier)
    {
        AddDependency(score.Subscribe(textScore.PrepareScoreFormat));
        AddDependency(scoreMultiplier.Subscribe(multiplier =>
        {
            scoreMultiplierObject.SetActive(multiplier > 1);
            textMultiplier.Text = multiplier.ToString(CultureInfo.InvariantCulture);
        }));
    }
}
