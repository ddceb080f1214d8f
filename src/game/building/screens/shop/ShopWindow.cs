/*
 * Builds the shop afresh on each opening and drops it on closing. OnOpen makes one copy of the
 * ChargeList template for each name in Sections, then hands every item row of the IAPCtr passed as
 * the open argument to BuildCell, with the section its type names. While GoldTime is set, OnFrame
 * keeps the countdown and the free button in step with the cooled item's CD. The copies are held
 * in list, so that ClearBlocks can destroy them.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The shop: free diamonds for videos, boosts and gold for diamonds, and faster crews for diamonds.</summary>
public sealed partial class ShopWindow : UIWindow
{
    private const string Free = "freeDiamond", Profit = "profitShop", Speed = "speedShop";
    private const string CooledItem = "001";
    private static readonly Color ReadyText = Color.FromBytes(181, 120, 23, 255);
    private static readonly Color GreyText = Color.FromBytes(150, 150, 150, 255);

    public RectNode masker = null!;
    public SceneObject ScrollRect = null!;
    public Transform ShopList = null!;
    public SceneObject ChargeList = null!;

    /// <summary>Each section's place below the first, in pixels.</summary>
    public string pos = "0,-560,-1500";

    private readonly List<SceneObject> list = [];
    private IAPCtr? iAPCtr;
    private bool GoldTime;
    private Text? GoldTextTime;
    private SceneObject? FreeBtn;

    private static readonly string[] Sections = [Free, Profit, Speed];

    public static void ResourcesImage(string path, Image image) => image.Sprite = UIRes.LoadSpriteResources("Iap/" + path, resident: true);

    /// <summary>Opening it again while it is open builds its sections afresh rather than twice.</summary>
    protected override void OnOpen(object? arg)
    {
        ClearBlocks();
        masker.OffsetMax = new Vector2(0, 1 - UIConstDefine.TopbarTotalHeigth);
        UMManager.Instance.CallUm("OpenStore");
        iAPCtr = arg as IAPCtr;
        int[] offsets = [.. pos.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        Dictionary<string, Transform> blocks = [];
        for (int s = 0; s < Sections.Length; s++)
        {
            SceneObject block = Template.Instantiate(ChargeList, ShopList);
            Transform node = block.Transform;
            (node.LocalScale, node.LocalPosition) = (Vector3.One, ChargeList.Transform.LocalPosition + new Vector3(0, offsets[s], 0));
            block.SetActive(true);
            list.Add(block);
            blocks[Sections[s]] = node;
        }

        // Without a controller the sections stay, but empty.
        if (iAPCtr == null) return;
        foreach (ShopItemConfig row in iAPCtr.ItemConfigs.Values)
            if (blocks.TryGetValue(row.ShopItemTypes, out Transform? block)) BuildCell(block, row);
    }

    protected override void OnClose(object? arg)
    {
        ClearBlocks();
        iAPCtr = null;
    }

    protected override void OnFrame()
    {
        if (!GoldTime || iAPCtr == null) return;
        // The cell may be gone while the countdown runs; clearing the flag ends the per-frame
        // work.
        if (GoldTextTime.IsGone() || FreeBtn.IsGone())
        {
            GoldTime = false;
            return;
        }

        int left = iAPCtr.ItemDatas[CooledItem].CD;
        GoldTextTime.Value = Utils.SecondToHour(Math.Max(0, left));
        // A CD of 0 or less counts as ready: the countdown's parent is hidden and the button takes
        // presses. At 1 it is still grey and locked.
        bool ready = left <= 0;
        GoldTextTime.Transform.Parent!.SceneObject.SetActive(!ready);
        FreeBtn.Require<Image>().Material = ready ? null : MatRes.GrayUIMaterial;
        FreeBtn.Transform.Child<Text>("Text").Color = ready ? ReadyText : GreyText;
        FreeBtn.Require<Button>().Interactable = ready;
    }

    private void ClearBlocks()
    {
        GoldTime = false;
        foreach (SceneObject block in list) block.Destroy();
        list.Clear();
    }

    /// <summary>
    /// The window's argument is an array in the order key, amount, id, kind, which differs from the
    /// parameter order here.
    /// </summary>
    private void SucceedClick(string key, string id, string amount, string kind) =>
        UIManager.Instance.OpenWindow(UIConstDefine.ShopSucceedWindow, new[] { key, amount, id, kind });

    private void FailedClick() => UIManager.Instance.OpenWindow(UIConstDefine.ShopFailedWindow, ScrollRect);
}
