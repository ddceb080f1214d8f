namespace Brickyard.Content.Fit;

/// <summary>The fit game's skins: for each, the role that plays, and the figure that the skin list shows. They share one shadow.</summary>
public static class FitSkins
{
    public const string RoleFolder = GameContent.Root + "NemcaryGame/Prefab/Role/";
    public const string PreviewFolder = GameContent.Root + "ViewFit/Render/";
    public const string ShadowPath = RoleFolder + "Shadow.prefab";

    /// <summary>In the order of the skin table's rows, whose ids count from 1.</summary>
    public static readonly (string Icon, Outfit Outfit)[] All =
    [
        ("sporty", new Outfit { Shirt = Palette.Danger, Trousers = Color.Hex(0x3F6FD0), Hat = Hat.Cap, HatColor = Palette.Video }),
        ("sailor",
            new Outfit { Shirt = Color.Hex(0xF4F7FF), Trousers = Color.Hex(0x2B4A9A), Hair = Color.Hex(0xE09A3C), Skin = Tints.TanSkin }),
        ("mason", new Outfit { Shirt = Color.Hex(0x4FA3E0), Trousers = Color.Hex(0x5B6B8A), Bib = Tints.Orange, Hat = Hat.HardHat, HatColor = Palette.Gold }),
        ("gardener",
            new Outfit { Shirt = Palette.Gold, Trousers = Color.Hex(0x4E8F3A), Bib = Palette.Go, Hat = Hat.Cap, HatColor = Palette.Go,
            HasMoustache = true, Skin = Tints.DarkSkin, Hair = Palette.Ink }),
    ];

    private static readonly Material Ghost = new()
    {
        Name = "FitShadow", Surface = Surface.Unlit, Color = new Color(0.62f, 0.86f, 1, 0.5f),
    };

    private static readonly Outfit GhostOutfit = new()
    {
        Skin = Color.White, Hair = Color.White, Shirt = Color.White, Trousers = Color.White, Shoes = Color.White, HatColor = Color.White,
    };

    public static string RolePath(int id) => $"{RoleFolder}Role{id}.prefab";

    public static string PreviewPath(int id) => $"{PreviewFolder}Skin{id}.prefab";

    public static string IconSprite(int id) => $"Sprites/fit/{All[id - 1].Icon}";

    /// <summary>The role that a level plays with: posed by "act", cheering in "win", falling as a ragdoll.</summary>
    public static SceneObject Role(int id)
    {
        Outfit outfit = All[id - 1].Outfit with { IsCloseUp = true };
        return Figure.Of($"Role{id}", FitBody.Parts(outfit)).Jointed(FitLayers.Role)
            .With<FullBodyIK>()
            .Animated(FitPose.Sweep(), FigureClips.Cheer.As(Level67Pose.WinState));
    }

    /// <summary>A see-through figure in the next wall's hole, turned to face as the role does from inside its wall.</summary>
    public static SceneObject Shadow() =>
        new SceneObject("Shadow").With(new FitShadowRole { MatOrigin = Ghost, MatRed = FitWalls.Red, MatGreen = FitWalls.Green }).Children(
            Figure.Of("Figure", FitBody.Parts(GhostOutfit)).Turned(0, -90, 0).Animated(FitPose.Sweep()).Tweak(PaintGhost));

    /// <summary>The skin as the list shows it, facing the player and breathing.</summary>
    public static SceneObject Preview(int id) =>
        Figure.Of($"Skin{id}", FitBody.Parts(All[id - 1].Outfit with { IsCloseUp = true })).Animated(FigureClips.Wave, FigureClips.Idle);

    private static void PaintGhost(SceneObject figure)
    {
        foreach (MeshRenderer part in figure.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            part.Material = Ghost;
            part.CastsShadow = false;
        }
    }
}
