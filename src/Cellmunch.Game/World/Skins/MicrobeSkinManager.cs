using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Skins;

/// <summary>Supplies what cells are painted with. A material is handed out at once and gets its picture later.</summary>
public sealed class MicrobeSkinManager : Singleton<MicrobeSkinManager>
{
    private const int MAX_SMILES_COUNT = 9;
    private const string SMILE_ATLAS_PREFIX = "communication_smile_";

    [Inject] private readonly DefinitionsManager definitionsManager = null!;
    [Inject] private readonly ResourceManager resourceManager = null!;

    private readonly Dictionary<string, Material> _cachedAvatarMaterials = [];
    private readonly Dictionary<string, Material> _cachedOverlayMaterials = [];

    /// <summary>The first is the default; the others are dealt to cells.</summary>
    public IReadOnlyList<Color> PlayerColors { get; set; } =
    [
        Color.Hex(0x9DBBDD), Color.Hex(0x5BE07A), Color.Hex(0x4DB8FF), Color.Hex(0xFFD24A),
        Color.Hex(0xFF6B7A), Color.Hex(0xB78CFF), Color.Hex(0xFF9F5A),
    ];

    /// <summary>The plain skin: a cell without an avatar, or one whose avatar has not arrived.</summary>
    public Material MicrobeMaterial => field ??= new("Microbe", HasBody: true) { mainTexture = Packaged("arena_face") };

    public Material BurpMaterial => field ??= new("Burp", HasBody: true) { mainTexture = Packaged("arena_droplet") };

    public Material SpikeMaterial => field ??= new("Spike", HasBody: false) { mainTexture = Packaged("arena_spike") };

    public Material NormalShieldMaterial { get; } = new("NormalShield", HasBody: false);

    public Material SuperShieldMaterial { get; } = new("SuperShield", HasBody: false);

    public Sprite? NameLock => field ??= Packaged("arena_name_lock");

    private Sprite?[] smilesSpritesPool =>
        field ??= [.. Enumerable.Range(1, MAX_SMILES_COUNT).Select(number => Packaged(SMILE_ATLAS_PREFIX + number))];

    public static Color GetPlayerColor(int objectId) => Instance.TryGetPlayerColor(objectId);

    public static Material GetNormalShieldMaterial() => Instance.NormalShieldMaterial;

    public static Material GetSuperShieldMaterial() => Instance.SuperShieldMaterial;

    /// <summary>Negative ids mark ownerless cells, which get the default colour.</summary>
    public Color TryGetPlayerColor(int objectId) => PlayerColors[objectId < 0 ? 0 : objectId % (PlayerColors.Count - 1) + 1];

    public Color GetDefaultPlayerColor() => PlayerColors[0];

    public Color GetRandomColor() => TryGetPlayerColor(App.Host.Random.Next(1000));

    public Sprite? GetSmileSprite(int index) => smilesSpritesPool[Math.Clamp(index, 1, MAX_SMILES_COUNT) - 1];

    public Material GetPlayerMaterial(int index)
    {
        var url = definitionsManager.avatarsDefinition.avatars.GetValueOrDefault(DecimalText.Of(index))?.GetAvatarUrlByDevice();
        return string.IsNullOrEmpty(url) ? MicrobeMaterial : _cachedAvatarMaterials.GetValueOrDefault(url) ?? LoadAvatar(url);
    }

    /// <summary>Calls back at once when the material is known, else when its picture has arrived.</summary>
    public void GetRemoteOverlayMaterial(string iconName, Action<Material> callback)
    {
        if (_cachedOverlayMaterials.TryGetValue(iconName, out var cached))
        {
            callback(cached);
            return;
        }

        // Each request is its own owner: several cells may wait for one picture.
        resourceManager.GetResource<Texture>(callback, iconName, (_, loaded) =>
        {
            _cachedOverlayMaterials.TryAdd(iconName, NormalShieldMaterial with { mainTexture = loaded.GetResource<Sprite>() });
            callback(_cachedOverlayMaterials[iconName]);
        });
    }

    private Material LoadAvatar(string url)
    {
        var material = _cachedAvatarMaterials[url] = MicrobeMaterial with { name = "MicrobeSkinMaterial(Generated)" };
        resourceManager.GetResource<Texture>(
            this, url, (_, loaded) => material.mainTexture = loaded.GetResource<Sprite>() ?? material.mainTexture);
        return material;
    }

    private Sprite? Packaged(string name) => FromTarvelAtlasUtils.GetSpriteFromTarvelAtlas(App.Atlases, name);
}
