/*
 * Checks the order in which a scene's components are created, enabled, run and destroyed, and what
 * faults, pauses and reparenting do to them. Recorder components write their steps to one shared
 * list, which the tests compare with the expected sequence. Loads and delayed calls take effect in
 * a later Step, so a test must step before it looks.
 */
namespace Qor.Engine.Tests.Scenes;

public sealed class LifecycleTests : RunningEngine
{
    private readonly List<string> m_Steps = [];

    [Fact]
    public void A_whole_scene_is_created_before_anything_is_enabled_and_a_throwing_step_stops_nobody()
    {
        Stage.Catalogue = _ => [Recording("a", throws: true), Recording("hidden").Hidden(), Recording("b")];
        var load = Stage.Load("Any");
        Step();

        Assert.True(load.IsDone);
        // The steps go phase by phase across the scene, not object by object. The hidden object is
        // created but gets no further, and b still has its frame after a has thrown in its own.
        Assert.Equal(
            ["a create", "hidden create", "b create", "a enable", "b enable", "a first", "b first", "a frame", "b frame"], m_Steps);
        Assert.Equal(1, Log.ExceptionCount);
        Assert.False(Runtime.QuitRequested);
    }

    [Fact]
    public void A_step_that_meets_a_malformed_record_ends_the_run_and_names_the_file()
    {
        // Unlike the ordinary exception in the test above, a fault in content asks the runtime to
        // quit. The path given to the parser is what opens the message.
        Stage.Spawn(Recording("reader")).Require<Recorder>().After(0f, () => ContentJson.Parse<int[]>("[1,", "records/Broken.json"));
        Step();

        Assert.True(Runtime.QuitRequested);
        Assert.StartsWith("records/Broken.json: ", Runtime.ContentFault?.Message);
    }

    [Fact]
    public void A_single_load_destroys_all_but_the_kept_objects()
    {
        Stage.Catalogue = name => [Recording(name)];
        Stage.Load("kept");
        Stage.Load("dropped", additive: true);
        Step();
        // Has to come before the next load, which destroys whatever is not kept.
        Stage.Keep(Stage.Loaded[0].Roots[0]);
        Stage.Load("next");
        Step();

        Assert.Equal(["dropped destroy"], m_Steps.Where(step => step.EndsWith("destroy", StringComparison.Ordinal)));
        Assert.Equal(["kept", "next"], Stage.FindAll<Recorder>().Select(recorder => recorder.Object.Name));
    }

    [Fact]
    public void A_routine_starts_inside_the_call_obeys_the_pause_and_ends_with_its_object()
    {
        var owner = Stage.Spawn(Recording("owner")).Require<Recorder>();
        var laps = 0;
        var routine = owner.StartRoutine(Count());
        Assert.Equal(1, laps);

        Clock.Scale = 0f;
        // These 20 frames last 2.5 seconds, enough for five laps if the wait ignored the clock's
        // scale.
        Step(20);
        Assert.Equal(1, laps);

        Clock.Scale = 1f;
        Step(8);
        // The first lap ran inside StartRoutine. One second at full scale then holds two waits of
        // half a second, which makes three.
        Assert.Equal(3, laps);

        owner.Object.Active = false;
        // Reactivating the owner does not revive the routine, so the count stays at three.
        owner.Object.Active = true;
        Step(8);
        Assert.Equal((3, false), (laps, routine.IsRunning));

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                laps++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1f, 2f, 3f), LocalEuler = new(0f, 90f, 0f), LocalScale = new(2f) };
        var child = new SceneObject("child") { LocalPosition = new(5f, 2f, 3f) };
        child.SetParent(parent, keepWorldPose: true);

        // The child is 4 along X from the parent. Undoing the turn of 90 degrees makes that 4
        // along Z, and undoing the scale of 2 makes it 2.
        Assert.True(Vector3.Distance(new(0f, 0f, 2f), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(5f, 2f, 3f), child.Position) < 1e-4f);
    }

    private SceneObject Recording(string name, bool throws = false) => new SceneObject(name).With(new Recorder(m_Steps, throws));

    private sealed class Recorder(List<string> steps, bool throws) : Component
    {
        protected override void OnCreate() => steps.Add($"{Object.Name} create");

        protected override void OnEnable() => steps.Add($"{Object.Name} enable");

        protected override void OnFirstFrame() => steps.Add($"{Object.Name} first");

        protected override void OnDestroy() => steps.Add($"{Object.Name} destroy");

        protected override void OnFrame()
        {
            steps.Add($"{Object.Name} frame");
            if (throws)
            {
                throw new InvalidOperationException();
            }
        }
    }
}
