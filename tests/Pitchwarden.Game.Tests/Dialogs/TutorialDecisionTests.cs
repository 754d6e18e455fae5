/*
 * Tests the tutorial form of the decision dialog: its fixed button keys, big-button layout, reward
 * line and characters. Show() builds the dialog straight from DialogTemplates instead of through
 * the message factory, opens it and runs one frame. Each test then calls setters on it and looks
 * at which of its objects are active.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class TutorialDecisionTests
{
    private static UiModalTutorialDecision Show()
    {
        var scene = new DialogScene();
        var d = DialogTemplates.TutorialDecision(scene.Root.GameObject);
        // Both button keys have to be null here: passing a custom one makes ShowNotification throw
        // NotImplementedException.
        d.ShowNotification("Take a look at your squad?", "Your squad", null, null, true);
        Frames();
        return d;
    }

    [Fact]
    public void Its_keys_are_fixed_and_both_yes_buttons_confirm()
    {
        var d = Show();
        Assert.Throws<NotImplementedException>(() => d.ShowNotification("m", "h", "dialog_custom_yes", null, false));
        Assert.Equal("Yes", d.yesButtonBig!.GameObject.Name);
        var confirmed = 0;
        d.confirmCallback = () => confirmed++;
        d.SetUseInitialTutorialInterface(true);
        Assert.True(Shown(d.yesButtonBig) && d.pointer!.ActiveSelf);
        Assert.False(Shown(d.yesButton) || Shown(d.noButton));
        d.yesButtonBig.Click();
        Assert.Equal(1, confirmed);
    }

    /// <summary>
    /// The two amounts are compared as bare numbers, so 3000000 against 20 shows cash. On a tie, as
    /// with 5 and 5, the coins win.
    /// </summary>
    [Theory]
    [InlineData(250000, 0, "Cash", true)]
    [InlineData(3000000, 20, "Cash", true)]
    [InlineData(0, 10, "Coin", true)]
    [InlineData(5, 5, "Coin", true)]
    public void The_reward_shows_the_larger_currency_and_none_hides_it(int money, int coins, string icon, bool shown)
    {
        var d = Show();
        Assert.False(d.rewardIconCash!.GameObject.ActiveSelf || d.rewardIconCoin!.GameObject.ActiveSelf);
        d.SetReward(new RewardVO { currency1 = money, currency2 = coins });
        Assert.Equal(shown, (icon == "Cash" ? d.rewardIconCash : d.rewardIconCoin!).GameObject.ActiveSelf);
        // Cash below a million is expected as CurrencyFormatter writes it, 3000000 is shortened to
        // "3 M", and coins appear as the plain number.
        Assert.Equal(icon == "Cash" ? (money < 1000000 ? new Pitchwarden.Game.Util.Formatter.CurrencyFormatter().Format(money) : "3 M") : coins.ToString(),
            d.rewardAmount!.Text);
        d.SetReward(null);
        Assert.False(d.rewardAmount.GameObject.ActiveSelf);
    }

    [Fact]
    public void Only_the_named_character_shows()
    {
        var d = Show();
        d.SetCharacter("TutorialCoach");
        Assert.Equal(["TutorialCoach"], d.tutorialCharacters!.Where(c => c.ActiveSelf).Select(c => c.Name));
        // An unknown name is no error: it hides the coach shown before and leaves no character
        // active.
        d.SetCharacter("Nobody");
        Assert.DoesNotContain(d.tutorialCharacters!, c => c.ActiveSelf);
    }
}
