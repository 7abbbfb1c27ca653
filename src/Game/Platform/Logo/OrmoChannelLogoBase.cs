namespace LanternRun.Game.Platform;

/// <summary>
/// The first scene's component: shows the channel's logos in turn, each for its time or until a confirm key, then starts
/// the boot in its own object and has the boot scene load behind the last logo. Laid out in a landscape frame of
/// 1280 by 720 units centred on the origin, one unit to an image pixel.
/// </summary>
public sealed class OrmoChannelLogoBase : Component
{
    public const string LOGO_PATH_ROOT = "Ormologo/";
    public const float CUR_CAMERA_PIXEL = 720.0f;
    public const float SCENE_RATIO = 1.7777778f;
    public const string LOAD_SCENE_FINISH = "LOAD_SCENE_FINISH";

    /// <summary>The boot scene comes right after this one in the scene list.</summary>
    public const int BootSceneIndex = 1;

    private const float BlinkSeconds = 0.2f;
    private const float PromptRightMargin = 64;
    private const float PromptBottomMargin = 36;

    /// <summary>Nearer the camera than the logos, so that the prompt is drawn over them.</summary>
    private const float PromptDepth = -1;

    private const float CameraDistance = -10;

    private OrmoChannelLogoInfo? _info;
    private int _index;
    private SceneObject? _anyKey;
    private OrmoLogoObject? _curLogo;
    private SceneLoad? asyncOperation;
    private bool _hasStartedBoot;

    /// <summary>Counts the shows, so that a logo's routine that outlives its logo moves nothing on.</summary>
    private int _shown;

    private static float FrameHalfWidth => CUR_CAMERA_PIXEL * SCENE_RATIO / 2;

    private static float FrameHalfHeight => CUR_CAMERA_PIXEL / 2;

    /// <summary>Whether the boot has been started; it is started once, whatever keys and timers do afterwards.</summary>
    public bool HasStartedBoot => _hasStartedBoot;

    public OrmoLogoObject? CurrentLogo => _curLogo;

    public SceneObject? Prompt => _anyKey;

    public static bool IsHandEnter() =>
        Controls.WentUp(Key.Enter)
        || OrmoJoystick.GetButtonDown(OrmoJoyConst.KEY_ENTER, OrmoJoystick.PLAYER_1)
        || OrmoJoystick.GetButtonDown(OrmoJoyConst.KEY_ENTER, OrmoJoystick.PLAYER_2)
        || OrmoJoystick.GetButtonDown(OrmoJoyConst.KEY_A, OrmoJoystick.PLAYER_1)
        || OrmoJoystick.GetButtonDown(OrmoJoyConst.KEY_A, OrmoJoystick.PLAYER_2);

    /// <summary>A sprite of the image, one unit to a pixel and scaled to the height it was drawn for; null when it is missing.</summary>
    public static SceneObject? CreateSprite(string resName, int pixel)
    {
        if (LoadRes<Texture>(LOGO_PATH_ROOT, resName) is not { } texture)
        {
            Log.Error($"There is no logo image {LOGO_PATH_ROOT}{resName}.");
            return null;
        }

        var sprite = new SceneObject(resName);
        sprite.Add(new SpriteView { Texture = texture, PixelsPerUnit = 1, Pivot = new Vector2(0.5f) });
        sprite.Transform.LocalScale = new Vector3(CUR_CAMERA_PIXEL / pixel);
        return sprite;
    }

    /// <summary>
    /// A camera for the logo scene that keeps the whole landscape frame in view on any screen: a portrait phone sees it
    /// letterboxed, and the prompt in its corner stays on screen.
    /// </summary>
    public static Camera CreateFramingCamera(SceneObject scene, Color background)
    {
        float halfHeight = MathF.Max(FrameHalfHeight, FrameHalfWidth * Screen.Height / Screen.Width);
        return scene.AddChild("Camera", new Vector3(0, 0, CameraDistance)).Add(new Camera { OrthographicSize = halfHeight, Background = background });
    }

    public static T? LoadRes<T>(string rootPath, string packagePath) where T : class => AssetStore.Load<T>(rootPath + packagePath);

    public void LoadGameSceneFinish(Notification notification)
    {
        if (asyncOperation is not null)
            asyncOperation.MayActivate = true;
    }

    protected override void OnCreate()
    {
        _index = 0;
        StartRoutine(Loading());
        NotificationCenter.DefaultCenter().AddObserver(this, LoadGameSceneFinish, LOAD_SCENE_FINISH);
    }

    protected override void OnFirstFrame() => StartRoutine(Blink());

    protected override void OnFrame()
    {
        if (_curLogo is { data.anyKeyNext: true } && !_hasStartedBoot && IsHandEnter())
            ShowNext();
    }

    protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);

    private IEnumerator<Wait> Loading()
    {
        yield return Wait.For(ServiceFiles.Read<OrmoChannelLogoInfo>(ServiceFiles.Logos, info => _info = info));
        if (_info?.anyKeyPath is { } prompt && CreateSprite(prompt, (int)CUR_CAMERA_PIXEL) is { } sprite)
        {
            _anyKey = sprite;
            sprite.Transform.SetParent(Transform);
            sprite.SetActive(false);
            var size = sprite.Get<SpriteView>()!.Size * sprite.Transform.LocalScale.X;
            sprite.Transform.LocalPosition = new Vector3(
                -0.5f * size.X + FrameHalfWidth - PromptRightMargin, 0.5f * size.Y - FrameHalfHeight + PromptBottomMargin, PromptDepth);
        }

        ShowNext();
    }

    private void ShowNext()
    {
        var entries = _info?.data ?? [];
        // An entry whose image is missing is passed over, so that a damaged build still reaches the game.
        while (_index < entries.Count)
        {
            var entry = entries[_index++];
            SceneObject? sprite = null;
            if (!entry.video && (entry.logoPath is not { } path || (sprite = CreateSprite(path, entry.pixel)) is null))
                continue;

            _curLogo?.DestoryThis();
            sprite?.Transform.SetParent(Transform);
            _curLogo = new OrmoLogoObject(entry, sprite);
            int show = ++_shown;
            StartRoutine(entry.video ? Video(show) : Timer(show));
            return;
        }

        StartBoot();
    }

    private IEnumerator<Wait> Timer(int show)
    {
        if (_curLogo is null or { data.anyKeyNext: true })
            yield break;
        yield return Wait.Seconds(_curLogo.data.showTime);
        if (show == _shown)
            ShowNext();
    }

    private IEnumerator<Wait> Video(int show)
    {
        if (_curLogo is null)
            yield break;
        yield return Wait.Frame;
        yield return Wait.Frame;
        // A confirm key may have moved on already; each entry advances once.
        if (show == _shown)
            ShowNext();
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            if (_curLogo is { data.anyKeyNext: true } && _anyKey.IsAlive())
            {
                _anyKey.SetActive(true);
                yield return Wait.Seconds(BlinkSeconds);
                _anyKey.IfAlive()?.SetActive(false);
            }
            else
            {
                _anyKey.IfAlive()?.SetActive(false);
            }

            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void StartBoot()
    {
        if (_hasStartedBoot)
            return;
        _hasStartedBoot = true;
        asyncOperation = SceneLoader.LoadAsync(BootSceneIndex);
        asyncOperation.MayActivate = false;
        Owner.Add<Inlet>();
        AssetStore.FreeUnused();
    }
}
