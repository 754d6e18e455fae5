using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The club's rewards of the season: ranking points, the pack and, until they are collected, the button.</summary>
public class SeasonSummaryView : Platform.Mvcs.View
{
    public UiLabel? rankingPointsLabel;
    public UiSprite? boosterPackSprite;
    public UiButton? collectButton;
    /// <summary>Said in the button's place once the rewards are collected.</summary>
    public Platform.Engine.GameObject? collectedNote;
    /// <summary>Said instead of the rewards while there is no review of the season (it is not over yet).</summary>
    public Platform.Engine.GameObject? notReadyNote;
    public Platform.Engine.GameObject? rankingPointsCaption;
    public readonly Signal<SeasonSummaryVO> collectSignal = new();
    private SeasonSummaryVO? _data;

    public SeasonSummaryVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Render();
    }

    /// <summary>"BoosterPack" + kind + "Diffuse" for the three default packs, else none (the sprite hides).</summary>
    public static string? PackSpriteName(string? kind) => kind switch
    {
        "default_silver" => "BoosterPackSilverDiffuse",
        "default_gold" => "BoosterPackGoldDiffuse",
        "default_black" => "BoosterPackBlackDiffuse",
        _ => null,
    };

    private void Render()
    {
        collectButton?.GameObject.SetActive(_data is { clubSummary.rewardsCollected: false });
        collectedNote?.SetActive(_data is { clubSummary.rewardsCollected: true });
        notReadyNote?.SetActive(_data == null);
        rankingPointsCaption?.SetActive(_data != null);
        if (boosterPackSprite != null)
        {
            var sprite = _data == null ? null : PackSpriteName(_data.clubSummary.boosterPack?.type.ToString());
            boosterPackSprite.GameObject.SetActive(sprite != null);
            if (sprite != null) boosterPackSprite.SpriteName = sprite;
        }
        if (rankingPointsLabel != null)
        {
            rankingPointsLabel.GameObject.SetActive(_data != null);
            if (_data != null)
                rankingPointsLabel.Text = Math.Round(_data.clubSummary.rankingPoints, MidpointRounding.ToEven).ToString("0", System.Globalization.CultureInfo.CurrentCulture);
        }
    }

    /// <summary>The collect button's action: asks once for uncollected rewards, and hides at once in any case.</summary>
    public void PressCollectButton()
    {
        if (_data is { clubSummary.rewardsCollected: false }) collectSignal.Dispatch(_data);
        collectButton?.GameObject.SetActive(false);
    }
}
