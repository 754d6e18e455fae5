/*
 * Shows the pack on offer and lets the user choose how many to buy. Setting Data or moving the
 * slider calls Render, which rebuilds the row of packs and the texts from _data and the slider's
 * amount. A click on the buy button hides it and sends pack and amount out through BuySignal;
 * OnPurchaseFailed shows it again.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Inventory.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The pack shop: the pack on offer, an amount from 1 to 10 lining up that many packs (extra packs at their
/// places), the price and the buy button, which hides while a purchase is under way.
/// </summary>
public class BoosterPackShopView : Platform.Mvcs.View
{
    public const int MIN_PACKS = 1;
    public const int MAX_PACKS = 10;
    public const int DEFAULT_PACKS = 5;

    public readonly Signal<BoosterPackVO, int> BuySignal = new();

    public UiSlider? slider;
    public UiLabel? amountLabel;
    public UiLabel? priceLabel;
    public UiLabel? packName;
    public UiLabel? packDescription;
    public UiButton? buyButton;
    public GameObject? boosterPackCreationRoot;
    public Func<GameObject, GameObject>? boosterPackPrefab;
    public Prefab? openContext;
    public bool worldCupModeOn;
    public float packSpacing = 104;
    public readonly List<GameObject> createdBoosterPacks = new();

    private BoosterPackVO? _data;

    public BoosterPackVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    /// <summary>The amount a slider value (0 to 1) stands for.</summary>
    // the small allowance keeps a step's value (4/9 and the like) from falling below its whole number
    public static int Amount(float value) => Math.Clamp((int)MathF.Floor(value * 9 + 1 + 1e-4f), MIN_PACKS, MAX_PACKS);

    /// <summary>
    /// Without a slider the default stands. A slider value of 4/9 gives 4 + 1 = 5, 0.5 gives 5.5
    /// and is cut to 5, and 1 gives 10.
    /// </summary>
    public int amount => slider == null ? DEFAULT_PACKS : Amount(slider.Value);

    protected override void Awake()
    {
        if (slider != null)
        {
            // (5 - 1) / 9 is the value that Amount turns back into 5. It is set before Render is
            // added as a listener, so this assignment does not start a render.
            slider.Value = (DEFAULT_PACKS - 1) / 9f;
            slider.OnChange.Add(Render);
        }
        buyButton?.AddOnClick(OnBuyButtonClicked);
        base.Awake();
    }

    public void OnBuyButtonClicked()
    {
        if (_data == null) return;
        // Hidden before the signal goes out, so that a failure reported during the dispatch can
        // still bring the button back.
        buyButton?.GameObject.SetActive(false);
        BuySignal.Dispatch(_data, amount);
    }

    /// <summary>A purchase that did not go through brings the button back.</summary>
    public void OnPurchaseFailed() => buyButton?.GameObject.SetActive(true);

    public void Render()
    {
        buyButton?.GameObject.SetActive(_data != null);
        foreach (var old in createdBoosterPacks) GameObject.Destroy(old);
        createdBoosterPacks.Clear();
        // Without a pack the row stays empty and the labels keep their last text.
        if (_data == null) return;
        var packs = BoosterPackShopList.For(_data, amount);
        if (packName != null) InventoryUtil.LocalizeName(packName, _data);
        if (packDescription != null) InventoryUtil.LocalizeDescription(packDescription, _data);
        if (amountLabel != null) amountLabel.Text = (Localization.Format("shop_currencypacks_packs_amount", packs.Count) ?? "").ToUpper();
        // Price and amount text count the list from BoosterPackShopList, not the slider. The count
        // is widened to long first, so that the product is not worked out in int.
        if (priceLabel != null) priceLabel.Text = ((long)packs.Count * _data.currency2).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (boosterPackPrefab == null || boosterPackCreationRoot == null) return;
        for (var i = 0; i < packs.Count; i++)
        {
            var pack = boosterPackPrefab(boosterPackCreationRoot);
            pack.Name = "Pack" + i;
            // Centres the row on the root: five packs stand at -208, -104, 0, 104 and 208, two at
            // -52 and 52.
            UiTransform.Of(pack).LocalPosition = new Vector2((i - (packs.Count - 1) / 2f) * packSpacing, 0);
            foreach (var renderer in pack.GetComponentsInChildren<BoosterPackRenderer>(true))
            {
                // The flag goes in before Data, whose setter reads it to pick the colour.
                renderer.worldCupModeOn = worldCupModeOn;
                renderer.DisableAmountLabel();
                renderer.Data = packs[i];
            }
            createdBoosterPacks.Add(pack);
        }
    }

    public void ShowPacks(bool show)
    {
        // Only Render empties the list, so it can still hold packs destroyed in another way; these
        // are skipped.
        foreach (var pack in createdBoosterPacks)
            if (!pack.IsDestroyed) pack.SetActive(show);
    }
}
