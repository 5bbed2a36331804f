namespace Quibbo.Game;

/// <summary>A ladder of titles that is climbed as far as the score reaches. Beyond the top it counts multiples.</summary>
public sealed class Ranking : ShuffleAreaItem
{
    public const float RowHeight = 118;

    const float RatioPerPoint = 0.0125f,
        ClimbDelay = 1,
        WholeClimbTime = 4,
        RestTime = 2;

    /// <summary>Keeps a ratio that stands on a title from being rounded to the one below.</summary>
    const float Tolerance = 1e-4f;

    /// <summary>From lowest to highest.</summary>
    internal string _allRanks =
        "First Day/Apprentice/Getting Better/Flying Samurai/Steady Fist/Angry Monkey/Fast as Snake/Tiger Style/Skilled Fighter/Master/Grand Master/Fighting Guro/Quibbo!";

    /// <summary>Takes the place of <see cref="_allRanks"/> where it has a translation.</summary>
    internal string? _allRanksTerm;
    internal RankItem _rankItem = null!;
    internal Image _frame = null!;
    internal GameRules _rules = null!;
    internal SceneObject _container = null!;
    internal Gradient _colorGradient = null!;

    float _minY;
    int _numberOfItem;
    RankItem _lastItem = null!;
    string _lastItemText = "";
    float _ratio;

    /// <summary>How far the climb has come; 1 is the top title.</summary>
    public float Ratio
    {
        get => _ratio;
        set
        {
            _ratio = value;
            var climbed = Math.Min(value, 1);
            var whole = TitlesIn(climbed);
            var place = (whole + Ease.OutCirc.At(climbed * Rungs - whole)) / Rungs;
            _container.LocalPosition = new(0, -_minY * place);
            _frame.Color = _colorGradient.At(place);
            _lastItem.text.Text = TitlesIn(value - 1) is > 0 and var times
                ? $"{_lastItemText} X{times}"
                : _lastItemText;
        }
    }

    int Rungs => _numberOfItem - 1;

    public override void Show()
    {
        base.Show();
        Tweens.Kill(this);
        Ratio = 0;
        SetRatio(_rules.playerController.GetPlayer().scoreItem.GetScore() * RatioPerPoint);
    }

    /// <summary>Climbs to the last whole title within the ratio.</summary>
    public void SetRatio(float ratio)
    {
        var end = (float)TitlesIn(Math.Max(ratio, 0)) / Rungs;
        var seconds = end * WholeClimbTime;
        Tweens
            .To(this, () => Ratio, value => Ratio = value, end, seconds)
            .WithEase(Ease.OutCubic)
            .WithDelay(ClimbDelay);
        CallAfter(ClimbDelay + seconds + RestTime, DoneShowing);
    }

    // Not at the start, as the area may show it from its own.
    protected override void HandleCreate()
    {
        var titles = Translated.Or(_allRanksTerm, _allRanks).Split('/');
        (_numberOfItem, _lastItemText) = (titles.Length, titles[^1]);
        _minY = -RowHeight * Rungs;
        foreach (var (index, title) in titles.Index())
        {
            _lastItem = _rankItem.Copy(_container);
            (_lastItem.Owner.LocalPosition, _lastItem.Owner.LocalScale) = (new(0, -RowHeight * index), Vector2.One);
            (_lastItem.text.Text, _lastItem.text.Color) = (title, _colorGradient.At((float)index / Rungs));
        }
        _rankItem.Owner.Active = false;
        Ratio = 0;
    }

    int TitlesIn(float ratio) => Maths.Floor(ratio * Rungs + Tolerance);
}

/// <summary>One title of the ladder.</summary>
public sealed class RankItem : Behaviour
{
    internal Label text = null!;
}
