/*
 * Checks the scenery around the board: the looks with their pictures and furniture, the lines that
 * describe props, the intro's animations and the fog. Most tests build from the shipped plan and a
 * BoardLook loaded from resources, while the intro runs in a whole game on a Device. BlockedCells
 * measures the furniture's mesh against the cells where pawns stand or pass.
 */
using System.Numerics;
using Qor.Core;
using Qor.Engine.Animation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Morvex.Board;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Board;

public sealed class SceneryTests
{
    /// <summary>
    /// A cell counts as blocked when furniture has a vertex less than 0.3 from its point and more
    /// than 0.12 above the floor, so flat things such as rugs may lie there.
    /// </summary>
    private const float PawnRadius = 0.3f;
    private const float AnkleHeight = 0.12f;

    /// <summary>
    /// The looks are listed from their folder, so a new one is tested without a change here.
    /// </summary>
    public static TheoryData<string> Looks => [.. Resources.PathsIn(BoardLook.Folder)];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_look_has_its_pictures_and_keeps_spots_doors_and_hatches_clear(string path)
    {
        using var rig = new BoardRig();
        var (plan, look, frame) = (FloorPlan.Shipped, Resources.Load<BoardLook>(path)!, new DrawList());
        Stage.Spawn(SceneryView.Build(plan, look));
        rig.Frames(90);

        Qor.Engine.Runtime.Draw(frame);

        // OfType drops surfaces that have no picture, and Distinct keeps a shared picture from
        // being composed twice.
        var pictures = frame.World.Still.Concat(frame.World.Moving).Select(command => command.Surface.Picture).OfType<Sprite>().Distinct();
        // ToList makes Compose run for all the pictures. Without it, NotEmpty would stop after the
        // first, and a later one that cannot be composed would go unnoticed.
        Assert.NotEmpty(pictures.Select(picture => new PictureComposer(ContentFolder.Shipped).Compose(picture.Name)).ToList());
        var model = new BoardModel(plan, look);
        Assert.Empty(plan.Rooms.SelectMany(room => BlockedCells(model, room)));
    }

    [Theory]
    [InlineData("Barel")]
    [InlineData("box 1 1")]
    [InlineData("Barrel at 1")]
    [InlineData("Barrel purpel")]
    [InlineData("Barrel red teal")]
    public void A_malformed_prop_is_refused_with_its_line(string line)
    {
        var look = Resources.Load<BoardLook>($"{BoardLook.Folder}/SaltmarshHouse")!;

        // The message must quote the whole line, so that its writer can find it.
        Assert.Contains(line, Assert.Throws<ContentException>(() => new BoardModel(FloorPlan.Shipped, look).Prop(line)).Message);
    }

    [Fact]
    public void The_intro_opens_the_doors_and_leaves_every_room_lit()
    {
        using var device = InSoloGame(seed: 7, Human, Easy, Easy);
        var doors = Stage.FindByName("Entrance")!.Require<Animator>();
        var lights = Stage.FindByName("RoomLights")!.Require<Animator>();
        Assert.True(doors.IsIn("Shut"));

        // Both animations have to finish within the same ten seconds. After that no mesh may keep
        // any of its fade.
        device.Until(() => doors.HasFinished("Open") && lights.HasFinished("ComeUp"), seconds: 10f);

        Assert.All(Stage.FindAll<MeshRenderer>(), mesh => Assert.Equal(0f, mesh.Material.LutFadeAmount));
    }

    [Fact]
    public void Fog_thins_near_the_camera_once_the_game_has_begun()
    {
        using var rig = new BoardRig();
        var scenery = SceneryView.Build(FloorPlan.Shipped, Resources.Load<BoardLook>($"{BoardLook.Folder}/Dusklane")!);
        Stage.Spawn(scenery);
        var bank = scenery.Find("Fog/Bank")!.Require<MeshRenderer>();
        rig.Frames(2);
        // The bank is put right at the camera, where thinning is strongest. It stays opaque until
        // the event is sent and is fully clear two frames after.
        bank.Object.Position = Camera.Main!.Object.Position;
        rig.Frames(2);
        Assert.Equal(1f, bank.Material.Colour.A);

        EventManager.Instance.SendEvent(GameEvents.GameSceneBegun);
        rig.Frames(2);

        Assert.Equal(0f, bank.Material.Colour.A);
    }

    private static IEnumerable<string> BlockedCells(BoardModel model, PlanRoom room)
    {
        var mesh = new MeshBuilder();
        model.AddFurniture(mesh, room.Id);
        // Only opaque surfaces count, so shadows or glows drawn with another blend do not block a
        // cell.
        var corners = mesh.Build().Where(surface => surface.Blend == Blend.Opaque).SelectMany(surface => surface.Vertices.ToArray())
            .ToList();
        // The hatch is checked only in a room that has a passage. Setting Y to 0 below makes the
        // distance one along the floor.
        return room.Spots.Concat(room.Doors).Concat(room.Passage is { } passage ? [passage.Hatch] : [])
            .Where(cell => corners.Exists(corner =>
                corner.Position.Y > AnkleHeight && Vector3.Distance(corner.Position with { Y = 0f }, cell.ToPoint()) < PawnRadius))
            .Select(cell => $"{room.Id} {cell}");
    }
}
