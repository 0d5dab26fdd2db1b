using Engine;

namespace Game.Ui;

/// <summary>The level's settings button: a small menu (exit, music, sound) that fans out over the dimming mask.</summary>
public sealed class UiSettingsExtend
{
    public Node? root;
    public Button? btnSettings;
    public Button? btnClose;
    public readonly UiSettingsExtendPanel settingsPanel = new();
    /// <summary>0 closed, 1 open.</summary>
    public int state;
    /// <summary>Set once the level is won: the button stays off.</summary>
    public bool locked;

    public void init(Node hud)
    {
        state = 0;
        locked = false;
        root = hud.Find("Settings");
        if (root == null) return;
        btnClose = root.Find("btnClose")?.GetComponent<Button>();
        btnClose?.Node.SetActive(false);
        btnClose?.OnClick.AddListener(close);
        btnSettings = root.Find("btnSettings")?.GetComponent<Button>();
        btnSettings?.OnClick.AddListener(onClick);
        settingsPanel.init(root);
    }

    public void onClick()
    {
        if (state == 1) close();
        else show();
    }

    public void show()
    {
        state = 1;
        settingsPanel.animExtend.show();
        setSettingsEnabled(false);
        btnClose?.Node.SetActive(true);
        UiHighLightCtrl.ins.add(root);
        UiHighLightCtrl.ins.showFade(true).OnComplete(() => setSettingsEnabled(true));
    }

    public void close()
    {
        state = 0;
        settingsPanel.animExtend.hide();
        setSettingsEnabled(false);
        btnClose?.Node.SetActive(false);
        UiHighLightCtrl.ins.showFade(false).OnComplete(() =>
        {
            UiHighLightCtrl.ins.recover();
            setSettingsEnabled(true);
            btnClose?.Node.SetActive(false);
        });
    }

    /// <summary>A won level offers no exit or restart any more: the menu closes and its button stays off.</summary>
    public void lockOut()
    {
        locked = true;
        if (state == 1) close();
        setSettingsEnabled(false);
    }

    private void setSettingsEnabled(bool on)
    {
        if (btnSettings != null && !btnSettings.IsDestroyed) btnSettings.Interactable = on && !locked;
    }
}

/// <summary>The entries of the settings menu: exit, and the music and sound switches.</summary>
public sealed class UiSettingsExtendPanel
{
    public Node? root;
    public readonly AnimExtend animExtend = new();
    public readonly Common.UiMusic music = new();
    public readonly Common.UiSound sound = new();

    public void init(Node settings)
    {
        root = settings.Find("SettingsPanel");
        if (root == null) return;
        root.SetActive(true);
        root.Find("btnExit")?.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() =>
        {
            UiHighLightCtrl.ins.recover();
            UiMain.ins.settings.close();
            UiQuit.createAndShow();
        });
        music.init(root);
        track(music.music, "Music_{0}");
        sound.init(root);
        track(sound.sound, "Sound_{0}");
        animExtend.init(root);
        var button = settings.Find("btnSettings");
        if (button != null)
        {
            var p = button.Position;
            animExtend.origPos = new System.Numerics.Vector3(root.InverseTransformPoint(new System.Numerics.Vector2(p.X, p.Y)), 0);
        }
    }

    // Reports every change after the switch's own handling.
    private static void track(MV.UiSwitch sw, string format)
    {
        var own = sw.OnChange;
        sw.OnChange = on =>
        {
            own?.Invoke(on);
            Common.Tracking.event2("Game_UiSettings", "Event", string.Format(System.Globalization.CultureInfo.InvariantCulture, format, on ? "True" : "False"));
        };
    }
}
