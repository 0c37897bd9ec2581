/*
 * Plays the house scene through HouseVisit and measures where pictures end up on screen. Both
 * tests follow the same cycle of placing a part, striking it and waiting for the next one. Drawn
 * turns a scene path into a Box in world units, and the assertions compare those boxes. The first
 * test samples the layout over many frames, while the second compares the tray's height from one
 * part to the next.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The tray while the house is built: the hammer's resting place stays clear of the parts still waiting there.</summary>
[Collection(GameStatics.Name)]
public sealed class TrayLayoutTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NoWaitingPartIsDrawnUnderTheHammerWheneverItRests_AndEachIsToddlerSized(int house)
    {
        var visit = new HouseVisit(player, house).Open();
        visit.ChooseHouse();
        visit.WaitUntilDraggable(visit.Part(1));
        for (int k = 1; k <= 6; k++)
            Assert.True(MathF.Max(Drawn(visit.Part(k)).Size.X, Drawn(visit.Part(k)).Size.Y) >= 120f, $"part {k} in the tray is too small");

        int rests = 0;
        // Returns false on purpose, so it can sit in a wait condition and run at each poll without
        // ending the wait. A frame counts only when the hammer is exactly at its rest position.
        bool Check()
        {
            if (player.PositionOf("hammer") != HouseVisit.HammerRest) return false;
            rests++;
            var hammer = Drawn("hammer");
            for (int k = 1; k <= 6; k++)
            {
                var part = player.Object(visit.Part(k));
                // A part still waits while it has no dg component and its picture is enabled;
                // other parts may lie under the hammer.
                bool waiting = part.GetComponentOrNull<dg>() is null && part.GetComponent<Image>().Enabled;
                Assert.False(waiting && hammer.Overlaps(Drawn(visit.Part(k))), $"part {k} lies under the resting hammer");
            }
            return false;
        }

        // The hammer rests while the child takes a while over each part and over each strike.
        void Linger()
        {
            for (int frame = 0; frame < 60; frame++, player.Frames(1)) Check();
        }
        for (int k = 1; k <= 6; k++)
        {
            visit.PlacePart(k);
            player.WaitUntil(() => Check() || visit.IsDraggable("hammer"), 6f, "the hammer at rest");
            Linger();
            visit.Strike(k);
            if (k < 6) visit.WaitUntilDraggable(visit.Part(k + 1));
            Linger();
        }
        // The twelve Linger calls make at most 720 checks, so passing 600 shows that the overlap
        // test really ran and was not skipped by a hammer that never rested.
        Assert.True(rests > 600, "the hammer never rested long");
    }

    [Fact]
    public void TheTraySinksAsItsPartsLeaveKeepingEveryWaitingPartOnIt_ThenGoesAndTheNextArrowHidesUntilAChoice()
    {
        var visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        float top = Drawn("Tray").Top;
        for (int k = 1; k <= 6; k++)
        {
            visit.PlacePart(k);
            visit.Strike(k);
            // The sixth part has no successor to wait for or to measure against the tray.
            if (k == 6) break;
            visit.WaitUntilDraggable(visit.Part(k + 1));
            player.Seconds(1f);
            var tray = Drawn("Tray");
            Assert.True(tray.Top < top, $"the tray did not sink after part {k}");
            Assert.True(tray.Top >= Drawn(visit.Part(k + 1)).Top, $"part {k + 1} stands above the tray");
            top = tray.Top;
        }
        player.WaitUntil(() => player.PositionOf("Tray").Y == -1500f, 6f, "the empty tray gone");

        visit.TapWhenArrived("LightChoices/LightBtn1", HouseVisit.LightY[0]);
        visit.TapNext();
        player.Seconds(1f);
        Assert.Equal(0f, visit.Scale("nextbtn").X);
        visit.TapWhenArrived("DecorationChoices/DecorationBtn1", HouseVisit.DecorationY[0]);
        player.Seconds(1f);
        Assert.Equal(1f, visit.Scale("nextbtn").X);
    }

    // The picture's box as drawn (a waiting part at its tray size), upright as everything is at rest.
    private Box Drawn(string path)
    {
        // Uses the absolute scale so that a mirrored picture still gets a positive size.
        var obj = player.Object(path);
        var size = obj.GetComponent<Image>().DrawnSize;
        var scale = obj.Transform.LossyScale;
        var at = obj.Transform.Position;
        return new Box(new Vector2(at.X, at.Y), size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }

    private readonly record struct Box(Vector2 Centre, Vector2 Size)
    {
        public float Top => Centre.Y + Size.Y / 2f;

        /// <summary>
        /// Compares doubled centre distances with summed sizes. Two boxes 100 wide with centres 100
        /// apart give 200 &lt; 200, so touching edges do not overlap.
        /// </summary>
        public bool Overlaps(Box other) =>
            MathF.Abs(Centre.X - other.Centre.X) * 2f < Size.X + other.Size.X &&
            MathF.Abs(Centre.Y - other.Centre.Y) * 2f < Size.Y + other.Size.Y;
    }
}
