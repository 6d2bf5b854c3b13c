/*
 * Shows text set through SetInfo and closes itself when the button is clicked.
 */
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>A message and an OK button.</summary>
public class InfoPopup(Label infoTextField, Button okButton) : GuiController
{
    public void SetInfo(string info) => infoTextField.Text = info;

    protected override Task Init()
    {
        // The subscription lasts until LifetimeDisposables is disposed; after that, clicks no
        // longer reach Close.
        okButton.Clicks.Subscribe(_ => Close()).AddTo(LifetimeDisposables);
        return Task.CompletedTask;
    }
}
