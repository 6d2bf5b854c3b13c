/*
 * Follows logs through the blade: the slice taken off, the piece in the truck, the pay, the sound
 * and what is cleaned up afterwards. Most of the tests let the sawmill run and listen to the
 * truck's progress, which reports each piece; one slices the shipped templates directly, without
 * the saw. The first cycle after a start delivers nothing, so tests that count pieces finish one
 * cycle before they begin.
 */
using Corvid.Splinter.Systems;
using Splinter.Content.Sound;
using Splinter.Engine.Audio;
using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;

namespace Splinter.Game.Tests;

public sealed class CuttingTests : SawmillTest
{
    [Fact]
    public void ACutTakesASliceOffTheLogWhichLandsInTheBedAndPays()
    {
        Start(timbers: """{"2":1}""");
        var (timber, money) = ((CTimber)M.World.Sliced[0], M.Data.MoneyData.Money.Value);
        // Measured before the first cut, to compare with what is left of the log afterwards.
        var length = LengthOf(timber.SliceObject.SceneObject);
        FinishCycle();
        Assert.Empty(Truck.ObjectsInTruck);

        FinishCycle();
        var piece = Assert.Single(Truck.ObjectsInTruck);
        // Lengths run along X, and a cut is 0.8 wide. The log must have lost just what the piece
        // has gained.
        Assert.Equal(0.8f, LengthOf(piece.SceneObject), 0.01f);
        Assert.Equal(length - 0.8f, LengthOf(timber.SliceObject.SceneObject), 0.01f);
        Assert.InRange(MiddleOf(piece).Y, -4.5f, -3.5f);
        // A piece of level 2 adds 2 to the progress, which has to be in the save at once as well.
        Assert.Equal((2, 2), (Truck.Progress.Value, Prefs.GetInt(TruckConst.TRUCK_PROGRESS)));
        Assert.Equal(money + (long)M.Config.GameConfig.Add[2].Multiply, M.Data.MoneyData.Money.Value);
        Assert.Empty(Saw.CuttingObjects);

        static float LengthOf(SceneObject wood) => wood.Get<MeshRenderer>().Mesh.Bounds.Size.X;
    }

    [Fact]
    public void EveryShippedTimberGivesTwelveEvenPieces()
    {
        Start();
        var factory = M.Config.SliceObject;
        foreach (var template in factory.Timbers.Values.Concat<Template>(factory.BonusTimbers.Values.SelectMany(theme => theme)))
        {
            var timber = template.Instantiate().Get<SliceBase>();
            for (var cut = 1; cut <= CSTimberRespawn.CutsPerTimber; cut++)
            {
                // The blade's plane stays at x = 0 and the log is moved through it: by one push
                // distance for the first cut, by three for the third.
                timber.MoveTransform.At(x: -cut * CSSawPushSlicedObject.PushDistance);
                var (piece, rest) = timber.SliceObject.Slice(new Plane(Vector3.UnitX, 0)) ?? throw new InvalidOperationException(template.Name);
                var size = piece.Get<MeshRenderer>().Mesh.Bounds.Size;
                // The piece must be within 0.1 of the 0.8 width. The limit on Y and Z catches a
                // slice that sticks out far beyond the log's own diameter.
                Assert.True(size.X is > 0.7f and < 0.9f && MathF.Max(size.Y, size.Z) < timber.Diameter * 1.25f, $"{template.Name}: {size}");
                // The rest becomes the log for the next cut, so an error in one cut carries on
                // into the following ones.
                timber.SetSliceObject(rest.Get<SliceObject>());
            }
        }
    }

    [Fact]
    public void AMergeInMidCutStillDeliversThePiece()
    {
        Start(timbers: """{"1":2}""");
        Game.Until(() => Saw.CuttingObjects.Count > 0);
        // Counted before the purchase, because the merge takes away the very logs that the blade
        // is in. Each of those contacts must still end as a piece in the truck.
        var cutting = Saw.CuttingObjects.Count;
        Bought(ShopType.Merge).Value++;
        Game.Seconds(1);
        Assert.Equal((cutting, 0), (Truck.ObjectsInTruck.Count, Saw.CuttingObjects.Count));
    }

    [Fact]
    public void AFullTableIsCutForSixtyCyclesWithNothingLostAndNothingLeftBehind()
    {
        Start(timbers: """{"1":20,"2":12}""", sawLevel: 20, level: 500);
        var (bodies, pieces) = (PhysicsWorld.BodyCount, 0);
        // Keeps references to the meshes that cutting makes, so that their disposal can be checked
        // at the end.
        HashSet<Mesh> generated = [];
        Truck.UpdateProgress.Subscribe(piece =>
        {
            pieces++;
            generated.UnionWith(piece.SceneObject.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh));
            // What is left of a cut log is a generated mesh as well. Logs with no cuts are passed
            // over, since theirs did not come from cutting.
            generated.UnionWith(M.World.Sliced.Cast<CTimber>().Where(timber => timber.CountCuts.Value > 0)
                .Select(timber => timber.SliceObject.SceneObject.Get<MeshRenderer>().Mesh));
        });
        FinishCycle();
        // Taken after the first cycle, when the sawmill is in motion, so that its usual tweens are
        // part of the baseline.
        var tweens = Tween.ActiveCount;

        for (var cycle = 1; cycle <= 60; cycle++)
        {
            FinishCycle();
            // One piece per timber and cycle: 20 + 12 = 32, so 64 after the second cycle. A lost
            // or doubled piece shows in the cycle where it happens.
            Assert.Equal(32 * cycle, pieces);
            Assert.All(M.World.Sliced, timber => AssertWithin(new Bounds(new(-0.01f, 0.5f, -7), new(0.01f, 5, 7)), timber.Position));
            Assert.All(Truck.ObjectsInTruck, piece => AssertWithin(new Bounds(new(-3.9f, -4.5f, -8.5f), new(1.1f, 3, 8.5f)), MiddleOf(piece)));
        }

        Game.Seconds(1.1);
        Assert.Equal((32, 0), (M.World.Sliced.Count, Truck.ObjectsInTruck.Count));
        Assert.Equal("""{"1":20,"2":12}""", SavedTimbers);
        Assert.Equal(bodies, PhysicsWorld.BodyCount);
        // Of all the meshes made, at most one for each of the 32 logs may still be alive; those of
        // delivered pieces must be disposed.
        Assert.InRange(generated.Count(mesh => !mesh.IsDisposed), 0, 32);
        Assert.InRange(Tween.ActiveCount, 0, tweens + 10);

        // Clamping leaves a point unchanged only if it is inside the bounds, and a failure prints
        // both the point and the nearest allowed one.
        static void AssertWithin(Bounds bounds, Vector3 point) => Assert.Equal(Vector3.Clamp(point, bounds.Min, bounds.Max), point);
    }
    /// <summary>A log spun by the cut rolls along the belt and can hover at the edge of the blade's reach.</summary>
    [Fact]
    public void ARollingLogStaysUnderTheSawUntilItsPieceIsOffAndEachContactIsHeard()
    {
        Start(timbers: """{"3":6}""");
        var ear = new Ear();
        // Provided after the start, so that the sounds of the cuts below go to the recorder.
        Services.Provide<IAudioDevice>(ear);
        // With minus infinity the time since the last loss is infinite at the first contact, so
        // that one is not taken for a flicker.
        var (contacts, flickers, pieces, lostAt) = (0, 0, 0, double.NegativeInfinity);
        Truck.UpdateProgress.Subscribe(_ => pieces++);
        using var watch = Saw.Difference.Pairwise().Subscribe(pair =>
        {
            // Going from 0 to above 0 is a contact. If the last one was lost less than 0.1 s
            // before, say at 10.00 with the next at 10.05, it counts as a flicker too.
            if (pair is { Previous: 0, Current: > 0 })
                (contacts, flickers) = (contacts + 1, flickers + (Time.Elapsed - lostAt < 0.1 ? 1 : 0));
            else if (pair is { Previous: > 0, Current: 0 })
                lostAt = Time.Elapsed;
        });

        Game.Until(() => pieces == 5, seconds: 60);

        var sawing = SoundTable.Config.Sounds[Sounds.GetName(AudioType.Sawing)].Clip;
        // No contact may be a flicker, and the sawing clip must have been played once for each
        // contact.
        Assert.Equal((0, contacts), (flickers, ear.Shots.Count(clip => clip == sawing)));
    }

    private sealed class Ear : IAudioDevice
    {
        public List<AudioClip> Shots { get; } = [];

        public void PlayOneShot(AudioClip clip, float volume) => Shots.Add(clip);

        public void StartTrack(AudioSource source, AudioClip clip)
        {
        }
    }
}
