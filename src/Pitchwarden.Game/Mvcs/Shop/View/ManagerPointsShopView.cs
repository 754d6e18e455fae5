/*
 * Spreads a product list over a fixed set of cells and gathers their buy signals into one, so the
 * mediator listens in a single place.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>A shop page of pack cells; a spinner shows while it has no products.</summary>
public class ManagerPointsShopView : Platform.Mvcs.View
{
    public List<ProductRenderer> cells = new();
    public GameObject? spinner;
    public readonly Signal<ProductVO> buySignal = new();

    protected override void Awake()
    {
        foreach (var cell in cells) cell.buySignal.AddListener(buySignal.Dispatch);
        base.Awake();
    }

    public void SetProducts(List<ProductVO> products)
    {
        // Cells beyond the list are emptied: 4 products in 6 cells clear the last two. Products
        // beyond the cells are not shown.
        for (var i = 0; i < cells.Count; i++) cells[i].Data = i < products.Count ? products[i] : null;
        ActivateSpinner(products.Count == 0);
    }

    public void ActivateSpinner(bool active) => spinner?.SetActive(active);
}
