/*
 * Builds the parts of a scene that move or change: the gate, the rooms' lights, fog, particles and
 * animals. Build calls these helpers with the board's effects and hangs what they return under the
 * scenery; Entrance and Fog return null when there is nothing to show. The gate, lights and
 * animals are clips played by an Animator, whose states and conditions are set up here and driven
 * by other components. OpeningGates is called on the intro instead, and meets the gate through
 * DoorOpeningIntro.
 */
namespace Qor.Morvex.Board;

public static partial class SceneryView
{
    // The intro's camera ends its flight 20 cells from the staircase, so the gate is open before it arrives.
    private const float GateNoticesWithin = 32f;
    private const float GateSeconds = 1.1f;

    /// <summary>Lets the intro's camera open whatever gate the board has.</summary>
    public static SceneObject OpeningGates(this SceneObject intro)
    {
        var collider = new SphereCollider(0f);
        // An intro without a camera is left as it is. The component and the object share one
        // collider, which starts with no radius.
        intro.GetBelow<Camera>()?.Object.With(collider, new DoorOpeningIntro(collider));
        return intro;
    }

    private static SceneObject? Entrance(FloorPlan plan, BoardEffects.Entrances kind, Lazy<BoardModel> model)
    {
        if (kind == BoardEffects.Entrances.Open || plan.Start is not { } start)
        {
            return null;
        }

        // The leaves stand 0.8 to either side of the entrance, the right one turned by 180 degrees
        // to mirror the left.
        var (left, right) = (Leaf(-1f), Leaf(1f));
        // Both tracks start at the angles that Leaf sets, so nothing jumps as the clip begins.
        // Each leaf swings 165 degrees, in opposite directions.
        var opening = new Clip(GateSeconds)
            .Track(left, Channel.RotationY, (0f, 0f), (GateSeconds, 165f))
            .Track(right, Channel.RotationY, (0f, 180f), (GateSeconds, 15f));
        // Either condition opens the gate: the trigger belongs to OpenMansionMainDoors, the flag
        // to DoorOpeningIntro. No transition leads back, so it stays open.
        var animator = new Animator().State("Shut").State("Open", opening)
            .Go("Shut", "Open", When.Trigger(OpenMansionMainDoors.OpenDoors))
            .Go("Shut", "Open", When.True(DoorOpeningIntro.Name));
        var (collider, audio) = (new SphereCollider(GateNoticesWithin), new AudioSource());
        // A plain gate gets only a collider on an object that bears DoorOpeningIntro's name, so
        // keep the two in step. The main doors get their own component, with the animator to open
        // and a source for the sound.
        var trigger = kind == BoardEffects.Entrances.Gate
            ? new SceneObject(DoorOpeningIntro.Name).With(collider)
            : new SceneObject("Trigger").With(collider, audio, new OpenMansionMainDoors(collider, animator, audio));
        // In line with the start cell, and 0.58 beyond the middle of the plan's lowest row.
        return new SceneObject("Entrance") { LocalPosition = new Vector3(start.x, 0f, plan.Cells.Min(cell => cell.y) - 0.58f) }
            .With(animator).Holding(new SceneObject("Frame").Holding(left, right, trigger));

        SceneObject Leaf(float side)
        {
            var leaf = Still("Leaf", () => model.Value.Prop("GateLeaf"));
            (leaf.LocalPosition, leaf.LocalEuler) = (Vector3.UnitX * side * 0.8f, Vector3.UnitY * (side < 0f ? 0f : 180f));
            return leaf;
        }
    }

    private static SceneObject RoomLights(List<SceneObject> rooms)
    {
        const float Gap = 0.2f;
        const float Rise = 0.5f;
        var lights = rooms.ConvertAll(room => new RoomLightAnimator(room.Require<MeshRenderer>().Material));
        // Just long enough for the last room: three rooms start at 0.2, 0.4 and 0.6 seconds, and
        // the last is fully lit at 1.1.
        var clip = new Clip((lights.Count * Gap) + Rise);
        foreach (var (index, light) in lights.Index())
        {
            // As the rise outlasts the gap, a room starts to brighten before the one ahead of it
            // has finished.
            clip.Track(brightness => light.Brightness = brightness, ((index + 1) * Gap, 0f), (((index + 1) * Gap) + Rise, 1f));
        }

        return new SceneObject("RoomLights")
            .With([.. lights, new RoomLightAnimationController(lights), new Animator().State("ComeUp", clip)]);
    }

    private static SceneObject? Fog(BoardEffects.FogBank[] fog)
    {
        // One bank for each place, all faded by a single component.
        var banks = fog.SelectMany(bank => bank.At, Bank).ToList();
        var fade = new FadeMaterialOverDistance(banks)
        {
            m_DistanceToStartFading = 30f,
            m_DistanceToCompleteFade = 14f,
            m_WaitForInitialise = true,
        };
        return banks.Count > 0 ? new SceneObject("Fog").With(fade, new DusklaneInitialiseFade(fade)).Holding(banks) : null;

        static SceneObject Bank(BoardEffects.FogBank bank, Vector3 place)
        {
            var patch = Mesh.Of(mesh =>
            {
                mesh.Use(Sprite.Named("Board/Soft"), Blend.Alpha).Paint = bank.Colour;
                // Lies flat, and is 0.6 as deep as it is wide: a size of 5 gives 5 by 3.
                mesh.Picture(Vector3.Zero, Vector3.UnitX * bank.Size, Vector3.UnitZ * bank.Size * 0.6f);
            });
            return new SceneObject("Bank") { LocalPosition = place }.With(new MeshRenderer(patch) { IsStill = true });
        }
    }

    private static SceneObject Particles(BoardEffects.Emitter[] emitters)
    {
        var root = new SceneObject("Particles");
        // One model on the root serves every firework, so it is added once, and only if some
        // emitter has a sound.
        if (Array.Exists(emitters, emitter => emitter.Sound is not null))
        {
            root.Add(new VeilmoorFireworksSFXModel(Sounds.Clips(Sounds.FireworkWhistle), Sounds.Clips(Sounds.FireworkExplosion)));
        }

        foreach (var (emitter, turn) in emitters.SelectMany(emitter => Enumerable.Range(0, emitter.At.Length), ValueTuple.Create))
        {
            // Spreads the places over one period: with a period of 3 and three places, they start
            // 0, 1 and 2 after the emitter's own delay.
            var delay = emitter.Delay + (emitter.Style.Period * turn / emitter.At.Length);
            var system = new ParticleSystem(emitter.Style) { Seed = turn, Delay = delay, Order = DrawOrder.Weather };
            root.AddChild(new SceneObject("Emitter") { LocalPosition = emitter.At[turn] }.With(system));
            if (emitter.Sound is { } sound)
            {
                // Runs after the system has joined its object, because the audio source and the
                // player go on that same object.
                system.Object.Add(new VeilmoorFireworksSFXPlayer(system, system.Object.Add(new AudioSource()), sound));
            }
        }

        return root;
    }

    private static SceneObject Animal(BoardEffects.Animal animal, Vector3 place)
    {
        // Raised by 0.45 of its size, so a picture of 0.8 is centred 0.36 above the ground.
        var picture = Mesh.Upright(animal.Picture, new Vector2(animal.Size), Vector2.UnitY * animal.Size * 0.45f);
        var body = new SceneObject("Body").With(new MeshRenderer(picture) { IsBillboard = true });
        // The clips move the body, not the animal that holds it, so they are relative to its
        // place. Each ends at the values it began with, which lets the return to idle pass without
        // a jump; a new one should do the same.
        Clip[] antics =
        [
            new Clip(0.5f).Track(body, Channel.Y, (0f, 0f), (0.25f, 0.4f, Ease.Out), (0.5f, 0f, Ease.In)),
            new Clip(1.2f).Track(body, Channel.ScaleY, (0f, 1f), (0.3f, 1.2f), (0.8f, 0.85f), (1.2f, 1f)),
            new Clip(1.6f).Track(body, Channel.X, (0f, 0f), (0.6f, 0.35f), (1f, 0.35f), (1.6f, 0f)),
        ];
        var animator = new Animator().State(AnimalRandomAnimation.Idle);
        var play = When.Trigger(AnimalRandomAnimation.Play);
        foreach (var (index, clip) in antics.Index())
        {
            var antic = $"Antic{index}";
            // The choice says which antic and the trigger says when. Choices are indices into the
            // array, whose length AnimalRandomAnimation is given below.
            animator.State(antic, clip)
                .Go(AnimalRandomAnimation.Idle, antic, When.Is(AnimalRandomAnimation.Choice, index), play)
                .Go(antic, AnimalRandomAnimation.Idle, When.Finished);
        }

        return new SceneObject("Animal") { LocalPosition = place }.With(animator, new AnimalRandomAnimation(animator, antics.Length))
            .Holding(body);
    }
}
