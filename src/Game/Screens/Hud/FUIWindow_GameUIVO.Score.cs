namespace LanternRun.Game.Screens;

// Two scores run side by side. The run score adds up each step's metres times the multiplier of the moment, and is the one shown.
// The distance score is the whole distance times the present multiplier, and is the one that makes records.
public sealed partial class FUIWindow_GameUIVO
{
    /// <summary>The lowest record worth chasing, and the smallest gap at which the chase begins.</summary>
    public const int HIGH_SCORE_UI_DISTANCE = 1000;

    private const float ChaseShare = 0.1f;
    private const long FloatIconScoreLimit = 1500;

    /// <summary>The effect of a new record while it plays, and what shows it in the HUD.</summary>
    private EffectBase? gaofenEffectBase;

    private UiModelHolder? gaofenwrapper;

    /// <summary>The record as it stood when the run began.</summary>
    private float lastHigth;

    /// <summary>That record has been passed.</summary>
    private bool isHigthOut;

    private bool ishideIcon;
    private float _lastDistance;

    /// <summary>The distance score of the previous step.</summary>
    private long _tempScore;

    private int Multiplier => user.scoreMultiple * GameManager.GetScoreMultiple();

    private void InitScoreV2()
    {
        user = UserDataManager.GetInstance().GetUser();
        isHigthOut = false;
        lastHigth = user.highScores;
    }

    private void UpdateScoreV2()
    {
        float distance = TerrainManagerV3.CurRunDistance;
        long distanceScore = (long)(distance * Multiplier);
        if (distanceScore == _tempScore)
            return;

        float step = Math.Abs(distance - _lastDistance);
        _tempScore = distanceScore;
        _lastDistance = distance;
        TaskManager.GetInstance().CoverTaskPlan(TaskType.traveled, distance);

        var game = GameManager.GetInstance();
        _fui.m_BJ_defen.SetScore(game.CurGameScore);
        game.CurGameScore += (long)(step * Multiplier);
        if (game.CurGameScore > FloatIconScoreLimit && !ishideIcon)
        {
            ishideIcon = true;
            RunScreens.HideFloatIcon();
        }

        ChaseRecord(lastHigth - distanceScore);
        user.highScores = Math.Max(user.highScores, distanceScore);
    }

    private void ChaseRecord(float gap)
    {
        if (isHigthOut || lastHigth <= HIGH_SCORE_UI_DISTANCE || gap > Math.Max(lastHigth * ChaseShare, HIGH_SCORE_UI_DISTANCE))
            return;

        var game = GameManager.GetInstance();
        if (!game.IsShowHighScores)
        {
            game.IsShowHighScores = true;
            _fui.m_gaofen.Visible = true;
            _fui.t_Ani_ShowHighScore.Play();
        }

        if (gap >= 0)
        {
            _fui.m_gaofen.m_Text_fenshu.Text = OrmoStringUtil.ForamtMoneyInt(gap);
            return;
        }

        isHigthOut = true;
        _fui.t_Ani_ShowHighScore.PlayBackwards(() => _fui.m_gaofen.Visible = false);
        StartHighScoreEffect();
        _fui.t_Ani_TopScore.Play(ReleaseHighScoreEffect);
    }

    private void StartHighScoreEffect()
    {
        ReleaseHighScoreEffect();
        gaofenEffectBase = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.UI_gaofen);
        if (gaofenEffectBase is null)
            return;
        gaofenEffectBase.AutoRelease = false;
        gaofenEffectBase.ReStart(true);
        _fui.m_gaofenTexiao.Model = gaofenwrapper = new UiModelHolder(gaofenEffectBase.Owner);
    }

    private void ReleaseHighScoreEffect()
    {
        // A holder destroys what it still holds, and the effect is the pool's.
        gaofenwrapper?.Target = null;
        gaofenwrapper = null;
        gaofenEffectBase.IfAlive()?.DestoryThis();
        gaofenEffectBase = null;
    }
}
