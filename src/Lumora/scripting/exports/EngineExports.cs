/*
 * Lists, by area, the types that Lua code can reach without an attribute on the types themselves.
 * The lists are plain data: the LuaExport attribute on each field marks it for the Lua binding,
 * and no method here reads them. A type becomes available by adding its typeof to one of the
 * lists, and a generic type has to be given with its type arguments. GenConfig works the other way
 * and names single members to hold back.
 */
using Lumora.App.Util;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>
/// The engine and base-library types that scripts may use; the framework's own carry <see cref="LuaExportAttribute"/>.
/// An enumeration that an exported member mentions is exported with it.
/// </summary>
public static class EngineExports
{
    /// <summary>
    /// Vector2, Vector3, Vector4 and Color are also kinds of variable, so a script that gets such a
    /// value from Variable or LMVariables receives a type listed here.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Math =
    [
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Vector2Int),
        typeof(Vector3Int),
        typeof(Quaternion),
        typeof(Matrix4x4),
        typeof(Color),
        typeof(Color32),
        typeof(Rect),
        typeof(RectOffset),
        typeof(Bounds),
        typeof(Plane),
        typeof(Ray),
        typeof(Ray2D),
        typeof(Keyframe),
        typeof(AnimationCurve),
        typeof(Maths),
    ];

    /// <summary>
    /// EngineObject, SceneObject and Component are the types behind the three object kinds in
    /// VariableKind, and Behaviour is the base of TLuaBehaviour.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> SceneGraph =
    [
        typeof(EngineObject),
        typeof(EngineObjectExtensions),
        typeof(SceneObject),
        typeof(Component),
        typeof(Behaviour),
        typeof(Transform),
        typeof(LayerMask),
        typeof(Scenes),
        typeof(Scene),
        typeof(SceneOperation),
    ];

    /// <summary>
    /// The awaiters have entries of their own, since export by mention is stated for enumerations
    /// only.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Waits =
    [
        typeof(AsyncOperation),
        typeof(AsyncOperationAwaiter),
        typeof(Routine),
        typeof(WaitForEndOfFrame),
        typeof(WaitForFixedUpdate),
        typeof(WaitForSeconds),
        typeof(WaitForSecondsRealtime),
        typeof(WaitUntil),
        typeof(WaitWhile),
        typeof(Awaiters),
        typeof(RoutineAwaiter),
        typeof(WaitForBackgroundThread),
        typeof(BackgroundThreadAwaiter),
        typeof(GeneralAwaiter),
        typeof(GeneralYielder),
    ];

    [LuaExport]
    public static readonly List<Type> Platform =
    [
        typeof(Application),
        typeof(Time),
        typeof(Screen),
        typeof(EngineLog),
        typeof(PlayerPreferences),
        typeof(Input),
        typeof(Touch),
        typeof(CameraTexture),
        typeof(CameraDevice),
        typeof(PermissionRequest),
    ];

    /// <summary>
    /// Sprite is a type that a scene can name as a variable's label, as the example in
    /// VariableNotation shows; its entry here is what exports it to the script that receives the
    /// value.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Drawing =
    [
        typeof(Camera),
        typeof(PixelRect),
        typeof(Drawable),
        typeof(Renderer),
        typeof(SpriteRenderer),
        typeof(SkinnedMeshRenderer),
        typeof(BoneWeight),
        typeof(MeshRenderer),
        typeof(MeshFilter),
        typeof(Mesh),
        typeof(Sprite),
        typeof(Texture),
        typeof(Texture2D),
        typeof(RenderTexture),
        typeof(TextureQuality),
        typeof(Material),
        typeof(Shader),
        typeof(Graphics),
        typeof(Gizmos),
        typeof(GifDecoder),
        typeof(GifPlayer),
        typeof(ParticleSystem),
        typeof(VideoPlayer),
    ];

    /// <summary>
    /// Button, Slider and other interactive elements are in Controls; no type is in both lists.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Canvases =
    [
        typeof(LayoutRect),
        typeof(LayoutRectUtility),
        typeof(Canvas),
        typeof(CanvasScaler),
        typeof(GraphicRaycaster),
        typeof(UIBehaviour),
        typeof(Graphic),
        typeof(Image),
        typeof(RawImage),
        typeof(Text),
        typeof(TextMesh),
        typeof(Font),
        typeof(RectMask),
        typeof(Mask),
        typeof(GridLayout),
        typeof(SizeFitter),
        typeof(AspectFitter),
    ];

    /// <summary>
    /// Each UIEvent with a type argument is a type of its own, so the four forms are listed next to
    /// the plain one. An event with another argument, such as UIEvent&lt;int&gt;, would need its
    /// own entry.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Controls =
    [
        typeof(Selectable),
        typeof(Button),
        typeof(Toggle),
        typeof(ToggleGroup),
        typeof(TrackControl),
        typeof(Slider),
        typeof(ScrollBar),
        typeof(ScrollView),
        typeof(InputField),
        typeof(UIEvent),
        typeof(UIEvent<bool>),
        typeof(UIEvent<float>),
        typeof(UIEvent<string>),
        typeof(UIEvent<Vector2>),
        typeof(EventSystem),
        typeof(StandardInputModule),
        typeof(BaseEventData),
        typeof(PointerEventData),
        typeof(AxisEventData),
        typeof(RaycastResult),

        // The entries that scripts add to the debug console, so that they can read and relabel them.
        typeof(ConsoleOption),
    ];

    /// <summary>
    /// AssetReference is what a variable of the kind of that name hands to a script, so it is
    /// needed here for scripts to use such a value.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Assets =
    [
        typeof(TextAsset),
        typeof(Resources),
        typeof(AssetHandle),
        typeof(SceneInstance),
        typeof(AssetReference),
        typeof(WebRequest),
        typeof(DownloadHandler),
        typeof(BufferDownloadHandler),
    ];

    /// <summary>
    /// The 2D types are separate from the others, so listing Collider or RaycastHit does not cover
    /// Collider2D or RaycastHit2D.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> Bodies =
    [
        typeof(Physics),
        typeof(Physics2D),
        typeof(ColliderBase),
        typeof(Collider),
        typeof(BoxCollider),
        typeof(SphereCollider),
        typeof(RaycastHit),
        typeof(Collision),
        typeof(Collider2D),
        typeof(BoxCollider2D),
        typeof(CircleCollider2D),
        typeof(CapsuleCollider2D),
        typeof(EdgeCollider2D),
        typeof(PolygonCollider2D),
        typeof(PhysicsMaterial2D),
        typeof(Rigidbody2D),
        typeof(RaycastHit2D),
        typeof(Collision2D),
        typeof(Physics2DRaycaster),
        typeof(PhysicsRaycaster),
    ];

    [LuaExport]
    public static readonly List<Type> Sound =
    [
        typeof(AudioClip),
        typeof(AudioSource),
        typeof(AudioListener),
        typeof(AudioMixer),
        typeof(AudioMixerGroup),
    ];

    [LuaExport]
    public static readonly List<Type> Animation =
    [
        typeof(AnimationClip),
        typeof(AnimationEvent),
        typeof(Animator),
        typeof(AnimatorController),
        typeof(AnimatorStateInfo),
        typeof(AnimatorClipInfo),
        typeof(PlayableGraph),
        typeof(SkeletonAnimation),
        typeof(SkeletonState),
        typeof(TrackEntry),
    ];

    /// <summary>
    /// Collections are exported only for the type arguments given: List&lt;int&gt; and
    /// List&lt;string&gt; do not bring in List&lt;float&gt;. This matters most for value types such
    /// as int, for which the runtime needs separate code, and the native build cannot make code at
    /// run time.
    /// </summary>
    [LuaExport]
    public static readonly List<Type> BaseLibrary =
    [
        typeof(object),
        typeof(GC),
        typeof(List<int>),
        typeof(List<string>),
        typeof(Dictionary<string, SceneObject>),
    ];
}
