namespace Qor.Morvex.UI;

/// <summary>The picture behind a suggestion or an accusation: the room, the suspect, the weapon and the victim.</summary>
public sealed partial class SuggestionBackgroundScript(SuggestionBackgroundView view) : Component
{
    // The animator's flags.
    public const string Accusation = "Accusation";
    public const string SuggestionIntroHold = "SuggestionIntroHold";
    public const string SuggestionIntro = "SuggestionIntro";
    public const string SuggestionWeaponZoomIn = "SuggestionWeaponZoomIn";

    private const int None = -1;

    private static readonly List<SuggestionBackgroundScript> s_Up = [];

    private readonly List<(Property Cell, Action<Property> Listener)> m_Listeners = [];
    private int m_roomId = None;

    // On a companion: whether a screen has the picture up, and whether the notes have it up behind them.
    private bool m_IsShown;
    private bool m_IsBehindNotes;
    private SceneObject? m_BackgroundDetail;
    private RoomBackgroundDetail? m_ActiveRoomBackgroundDetail;

    /// <summary>Whether a backdrop stands in for the board. A companion's always does.</summary>
    public static bool IsAnyUp => s_Up.Count > 0;

    public Animator Animator => view.Animator;

    /// <summary>From 0, day, to 1, night. The room's clips drive it.</summary>
    public float m_NightFader { get => view.NightFader.Alpha; set => view.NightFader.Alpha = value; }

    private static bool IsCompanion => MainController.GameSettings.IsCompanionApp;

    private static GameController Game => GameController.Current;

    public void Show(bool enable)
    {
        if (!IsCompanion)
        {
            Game.CameraController.SetDefaultOnCullingMaskActive(!enable);
            Object.Active = enable;
            return;
        }

        if (!enable && !MainController.GameSettings.IsLocalPlayerIDCurrentPlayer())
        {
            // The picture may stay behind the notes while others play, but what the last suggestion put in it is over.
            HideSuspect();
            AllowDeadBody(m_bAllowDeadBody);
        }

        m_IsShown = enable;
        PutUpCompanionPicture();
    }

    /// <summary>
    /// On a companion, puts the picture up behind the notes while they are open as others play, and takes it down with them unless a
    /// screen has it up, so that the board is in view whenever the notes are put away.
    /// </summary>
    public void StandBehindNotes(bool isBehind)
    {
        m_IsBehindNotes = isBehind;
        PutUpCompanionPicture();
    }

    public void Reset()
    {
        m_NightFader = 0f;
        SetCurrentSuspectImage(None, None);
    }

    /// <summary>Takes the camera out of whatever move the last suggestion left it in.</summary>
    public void RewindIntro()
    {
        Animator.SetBool(SuggestionIntroHold, false);
        Animator.SetBool(SuggestionIntro, false);
        Animator.SetBool(SuggestionWeaponZoomIn, false);
        Animator.Play(BackdropAnimator.Reset);
    }

    /// <summary>Gives the animator the room's own clips. It carries on from where it is.</summary>
    public void LoadRoomAnimations(int roomId)
    {
        if (Game.RoomController.GetRoomFromCardId(roomId) is MorvexSuggestionRoomMetaData room)
        {
            UseClip(BackdropAnimator.IntroHold, room.m_PrePan);
            UseClip(BackdropAnimator.Intro, room.m_Pan);
            UseClip(BackdropAnimator.Reset, room.m_PostPan);
            UseClip(BackdropAnimator.WeaponZoomIn, room.m_Suggest);
            UseClip(BackdropAnimator.Lightning, room.m_Accuse);
        }
    }

    public void SetCurrentRoom(int roomId, bool accusation)
    {
        if (IsCompanion)
        {
            return;
        }

        if (roomId != m_roomId)
        {
            m_roomId = roomId;
            PlaceFigures(Game.RoomController.GetRoomFromCardId(roomId) as MorvexSuggestionRoomMetaData);
            PutUpRoom(roomId);
            ReplaceDetail(roomId);
            SetNight(m_NightFader = accusation ? 1f : 0f);
        }

        view.RoomAudio.PlayRoomAudio(roomId);
    }

    /// <summary>Puts up a room's picture, even on a backdrop that is not showing.</summary>
    public void OnSuggestionRoomSet(int roomId, bool ignoreInactiveState)
    {
        if (ignoreInactiveState)
        {
            // The room that was current is no longer in the picture, so the next suggestion there must put it up again.
            (m_roomId, m_NightFader) = (None, 0f);
            PutUpRoom(roomId);
        }
    }

    public void SetBlurredBackground(bool isBlurred)
    {
        if (IsCompanion)
        {
            return;
        }

        var blurred = view.BlurredRoom.Object;
        if (isBlurred || blurred.Active)
        {
            blurred.Active = true;
            blurred.Require<FaderScript>().FaderType = isBlurred ? FaderScript.faderType.FadeIn : FaderScript.faderType.FadeOut;
        }

        m_ActiveRoomBackgroundDetail?.IsBlurred = isBlurred;
    }

    /// <summary>Stops following the cards that are picked.</summary>
    public void Stop()
    {
        m_Listeners.ForEach(entry => entry.Cell.OnValueChanged.RemoveListener(entry.Listener));
        m_Listeners.Clear();
        (m_suspectId, m_weaponId) = (None, None);
    }

    public void UnloadRoomDetail()
    {
        m_BackgroundDetail?.Destroy();
        (m_BackgroundDetail, m_ActiveRoomBackgroundDetail) = (null, null);
    }

    public void UnloadTextures()
    {
        view.Room.Show(null, null);
        view.BlurredRoom.Show(null, null);
    }

    protected override void OnEnable()
    {
        s_Up.Add(this);
        Reset();
    }

    protected override void OnDisable() => s_Up.Remove(this);

    protected override void OnFirstFrame()
    {
        Follow(GameKeys.PickedSuspect, suspectId => SetCurrentSuspectImage(suspectId, m_weaponId));
        Follow(GameKeys.PickedWeapon, OnWeaponPicked);
        Follow(GameKeys.PickedRoom, roomId =>
        {
            m_NightFader = 0f;
            SetCurrentRoom(roomId, accusation: false);
        });
        LoadBody();
    }

    protected override void OnLateFrame() => SetNight(m_NightFader);

    protected override void OnDestroy()
    {
        Stop();
        UnloadTextures();
    }

    private void Follow(string key, Action<int> onPicked)
    {
        var cell = Game.GameData.Get(key);
        m_Listeners.Add((cell, OnChanged));
        cell.OnValueChanged.AddListener(m_Listeners[^1].Listener);

        void OnChanged(Property changed)
        {
            if (IsAwake)
            {
                onPicked(changed.AsInt);
            }
        }
    }

    private void PutUpCompanionPicture()
    {
        var isUp = m_IsShown || m_IsBehindNotes;
        Game.CameraController.SetDefaultOnCullingMaskActive(!isUp);
        view.Scene.Active = isUp;
    }

    private void UseClip(string state, string path) => Animator.Override(state, CustomTools.LoadAsset<ClipRecord>(path)?.ToClip());

    private void SetNight(float nightness)
    {
        m_ActiveRoomBackgroundDetail?.Nightness = nightness;
        view.Room.ForceNightTimeUpdate(nightness);
        view.BlurredRoom.ForceNightTimeUpdate(nightness);
        TintFigures(nightness);
    }

    private void PutUpRoom(int roomId) =>
        SetupSpriteRenderers(Game.RoomImagesController.LoadRoomBackground(roomId),
            Game.RoomImagesController.LoadRoomMidnightOverlay(roomId));

    private void SetupSpriteRenderers(Sprite? picture, Sprite? overlay)
    {
        if (view.Room.Picture != picture)
        {
            view.Room.Show(picture, overlay);
            view.BlurredRoom.Show(
                picture is null ? null : Game.RoomImagesController.CreateBlurredSprite(picture),
                overlay is null ? null : Game.RoomImagesController.CreateBlurredTexture(overlay));
            view.BlurredRoom.Object.Active = false;
        }
    }

    private void ReplaceDetail(int roomId)
    {
        UnloadRoomDetail();
        CustomTools.UnloadUnusedAssets();
        if (Game.RoomImagesController.LoadRoomBackgroundDetail(roomId) is { } template)
        {
            m_BackgroundDetail = template();
            m_ActiveRoomBackgroundDetail = m_BackgroundDetail.Get<RoomBackgroundDetail>();
            view.Details.AddChild(m_BackgroundDetail);
        }

        SetSuspectSortingOrder();
    }
}
