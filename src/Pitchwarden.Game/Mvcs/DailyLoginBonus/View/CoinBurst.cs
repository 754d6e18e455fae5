/*
 * Animates short-lived coin sprites as a small particle system. Emit creates the sprites and
 * records each with its velocity and age; Update moves, fades and finally destroys them. The coins
 * list is the only link between the two, so a sprite lives exactly as long as its entry.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

/// <summary>The coin burst of a claimed reward: coins fly out of the middle, fall and fade.</summary>
public class CoinBurst : Behaviour
{
    public const float Lifetime = 1.4f;
    private const int MaxDrawn = 80;
    public int depth = 20;
    public int lastBurstCount;
    private readonly List<(UiSprite Coin, Vector2 Velocity, float Age)> coins = new();
    private readonly Random random = new();

    /// <summary>One burst of <paramref name="count"/> coins at once (as many as fit on screen are drawn).</summary>
    public void Emit(short count)
    {
        // Keeps the requested number, not the drawn one: 200 is stored as 200 while 80 coins
        // appear. Zero or less draws none.
        lastBurstCount = count;
        for (var i = 0; i < Math.Min((int)count, MaxDrawn); i++)
        {
            var coin = UiFactory.Sprite(GameObject, "Coin", "coin", 22, 22, Theme.Highlight, depth);
            var angle = (float)(random.NextDouble() * Math.PI * 2);
            var speed = 180f + (float)random.NextDouble() * 260f;
            // The vertical factor runs from -0.2 to 1.4, so most coins start upwards.
            coins.Add((coin, new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.8f + 0.6f) * speed, 0f));
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = coins.Count - 1; i >= 0; i--)
        {
            var (coin, velocity, age) = coins[i];
            age += dt;
            if (age >= Lifetime)
            {
                GameObject.Destroy(coin.GameObject);
                coins.RemoveAt(i);
                continue;
            }
            // Gravity: a coin rising at 420 units per second stops after about 0.8 seconds and
            // then falls.
            velocity.Y -= 520f * dt;
            coin.Transform.LocalPosition += velocity * dt;
            coin.Alpha = 1 - age / Lifetime;
            // The tuple was copied out of the list, so the new velocity and age must be written
            // back.
            coins[i] = (coin, velocity, age);
        }
    }
}
