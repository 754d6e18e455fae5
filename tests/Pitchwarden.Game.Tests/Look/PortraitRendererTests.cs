using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Look;

public class PortraitRendererTests
{
    private static (FieldPlayerPortraitRenderer[] portraits, FootballerCharacter3D character) Scene(int count, bool training = false)
    {
        Engine.Reset(new FakeDeviceClock());
        var root = new GameObject("Screen");
        root.AddComponent<FieldPlayer3dFactory>();
        var portraits = new FieldPlayerPortraitRenderer[count];
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Portrait" + i, root);
            var ui = go.AddComponent(new UiTexture());
            ui.Size = new Vector2(64, 80);
            portraits[i] = go.AddComponent(new FieldPlayerPortraitRenderer { ui = ui, useSecondaryCam = training });
        }
        Engine.Tick(0.016f);
        return (portraits, FieldPlayer3dFactory.GetCharacter()!);
    }

    [Fact]
    public void Portraits_render_one_per_frame_and_leave_the_character_hidden()
    {
        var (portraits, character) = Scene(3);
        for (int i = 0; i < 3; i++) portraits[i].Data = new FieldPlayerVO { randomSeed = 100 + i };
        for (int frame = 0; frame < 3; frame++)
        {
            Engine.Tick(0.016f);
            Assert.Equal(frame + 1, portraits.Count(p => p.target != null));
            Assert.False(character.GameObject.ActiveSelf);
        }
        Assert.Same(portraits[2].Data, character.Modifier.Data);
    }

    [Fact]
    public void The_training_close_up_draws_at_098_whatever_body_size_was_drawn()
    {
        var (portraits, character) = Scene(1, training: true);
        portraits[0].Data = new FieldPlayerVO { randomSeed = 4242 };
        Engine.Tick(0.016f);
        Assert.Equal(new Vector3(0.98f), character.Modifier.scaleBase.localScale);
    }

    [Fact]
    public void A_cleared_player_hides_the_widget_and_a_new_one_shows_it_again()
    {
        var (portraits, _) = Scene(1);
        portraits[0].Data = null;
        Assert.False(portraits[0].ui!.GameObject.ActiveSelf);
        portraits[0].Data = new FieldPlayerVO { randomSeed = 7 };
        Assert.True(portraits[0].ui!.GameObject.ActiveSelf);
    }
}
