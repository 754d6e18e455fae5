/*
 * Draws a leaderboard row's crest by translating the row into the club record that
 * ClubLogoRenderer takes. Setting Data overwrites the single mockClub through Fill, finds the
 * crest renderer below the cell on first use and hands it the record; a null row leaves the crest
 * as it was.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A row's crest, drawn from a club record made of the row (one record, reused for every row it draws).</summary>
public class LeaderBoardClubLogoRenderer : Behaviour, IRenderer<LeaderBoardEntryVO>
{
    public ClubLogoRenderer? clubLogoRenderer;
    private readonly ClubVO mockClub = new();

    public LeaderBoardEntryVO? Data
    {
        get => throw new NotImplementedException("A leaderboard cell only shows its value");
        set
        {
            if (value == null) return;
            Fill(mockClub, value);
            clubLogoRenderer ??= GameObject.GetComponentInChildren<ClubLogoRenderer>(true);
            // The crest renderer gets the same ClubVO reference for each row, with only its
            // contents changed, so a comparison by reference can't tell two rows apart.
            if (clubLogoRenderer != null) clubLogoRenderer.Data = mockClub;
        }
    }

    public static void Fill(ClubVO club, LeaderBoardEntryVO entry)
    {
        club.name = entry.clubName ?? "";
        club.id = entry.clubId;
        // A new player record on each call, carrying just the id parsed from the row's user id.
        club.player = new PlayerVO { id = Common.Model.ObjectId.FromString(entry.userId) };
        club.logoName = entry.clubLogo;
        club.newLogoName = entry.newLogoName;
        club.primaryLogoColor = entry.primaryLogoColor;
        club.secondaryLogoColor = entry.secondaryLogoColor;
        club.tertiaryLogoColor = entry.tertiaryLogoColor;
        club.isChampion = entry.isChampion;
        club.updateTimeStamp = GameTimer.Now;
    }
}
