/*
 * Turns a pointer click on a tab into its Click command, which CSUIShopSkinTabChanger answers by
 * changing tabs.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

public sealed class ShopSkinTabButton(SkinType skinType, Image image) : Component, IPressHandler
{
    public SkinType SkinType => skinType;
    public Image Image => image;
    public Command Click { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => Click.Execute();
}
