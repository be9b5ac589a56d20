using Lumora.Framework.Assets;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Draws the particles of the system on its object, or above it, as one sprite each.</summary>
[LuaExport]
public class FvDrawParticleSystem : Behaviour
{
    /// <summary>When a system has several drawers, the user data of the particles that this one draws.</summary>
    public int DrawParticlesWithThisUserData;

    /// <summary>The picture of a drop; at 100 pixels a unit it is drawn eight particle radii wide.</summary>
    public Sprite? DropTexture;

    private const string DefaultDropAddress = "Assets/GameEngine/Modules/External/Fluvia/Art/Sprites/dropTexture.png";

    private readonly List<FvParticle> selected = [];

    public FvParticleSystem? sys { get; private set; }

    /// <summary>The drops that are shown.</summary>
    [LuaHidden]
    public Queue<SpriteRenderer> activePool { get; } = new();

    /// <summary>The drops that are kept hidden for reuse.</summary>
    [LuaHidden]
    public Queue<SpriteRenderer> deactivePool { get; } = new();

    public void Initialise(FvParticleSystem partsys)
    {
        sys = partsys;
        DropTexture ??= AddressablesManager.LoadAsset(DefaultDropAddress, typeof(Sprite), LoadType.Follow) as Sprite;
    }

    /// <summary>Moves a drop to each particle and colours it.</summary>
    public virtual void UpdateParticles(IReadOnlyList<FvParticle> partdata)
    {
        UpdatePool(partdata);
        for (var i = 0; i < partdata.Count; i++)
        {
            var drop = activePool.Dequeue();
            drop.Transform.Position = partdata[i].Position;
            drop.Color = ColorOf(partdata[i]);
            activePool.Enqueue(drop);
        }
    }

    /// <summary>Draws only the particles with this drawer's user data.</summary>
    public void UpdateParticles(FvParticle[] allpartdata, bool multi)
    {
        selected.Clear();
        foreach (var particle in allpartdata)
        {
            if (particle.UserData == DrawParticlesWithThisUserData)
            {
                selected.Add(particle);
            }
        }
        UpdateParticles(selected);
    }

    /// <summary>Shows as many more drops as are missing, or hides one if there are too many.</summary>
    public void UpdatePool(IReadOnlyList<FvParticle> partdata)
    {
        if (activePool.Count > partdata.Count)
        {
            var spare = activePool.Dequeue();
            spare.SceneObject.SetActive(false);
            deactivePool.Enqueue(spare);
        }
        while (activePool.Count < partdata.Count)
        {
            var drop = deactivePool.TryDequeue(out var spare) ? spare : CreateParticle();
            drop.SceneObject.SetActive(true);
            activePool.Enqueue(drop);
        }
    }

    /// <summary>Makes one drop; without a picture it shows nothing.</summary>
    public SpriteRenderer CreateParticle()
    {
        var drop = new SceneObject("WaterDrop") { Layer = LayerMask.WaterLayer }.AddComponent<SpriteRenderer>();
        drop.Transform.SetParent(Transform);
        if (DropTexture.IsAlive() && sys is not null)
        {
            var scale = 800 * sys.ParticleRadius / DropTexture.Rect.Width;
            (drop.Sprite, drop.Transform.LocalScale) = (DropTexture, new Vector3(scale, scale, 1));
        }
        return drop;
    }

    protected virtual Color ColorOf(FvParticle particle) => particle._Color;

    /// <summary>Runs from one colour at 0 through a second at the threshold to a third at 1.</summary>
    protected static Color Blend(Color low, Color middle, Color high, float value, float threshold) => value < threshold
        ? Color.Lerp(low, middle, value / threshold)
        : Color.Lerp(middle, high, Maths.InverseLerp(threshold, 1, value));

    protected override void OnDestroy()
    {
        foreach (var drop in activePool.Concat(deactivePool).Where(drop => drop.IsAlive()))
        {
            Destroy(drop.SceneObject);
        }
    }
}
