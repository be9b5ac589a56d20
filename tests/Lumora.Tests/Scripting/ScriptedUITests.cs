using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Scripting;

public sealed class ScriptedUITests
{
    [Fact]
    public void A_script_builds_controls_and_hears_the_pointer_work_them()
    {
        using var rig = new ScriptRig();
        TestUI.CreateCanvas();
        rig.Run("""
            local function add(name, x, ...)
              local rect = Omnir.LayoutRect.Create(name, Omnir.SceneObject.Find("Canvas").Transform)
              rect.Anchor = Omnir.AnchorPreset.BottomLeft
              rect:SetAnchoredX(x)
              for _, type in ipairs { ... } do rect.SceneObject:AddComponent(type) end
              return rect.SceneObject
            end
            local play = add("Play", 0, Omnir.Text, Omnir.Button)
            play:GetComponent(Omnir.Text).Content = "Play"
            play:GetComponent(Omnir.Button).OnClick:AddListener(function() note(play.Transform:GetPath()) end)

            local volume = add("Volume", 200, Omnir.Image, Omnir.Slider)
            volume:GetComponent(Omnir.Slider).OnValueChanged:AddListener(note)
            Lumora.Framework.Events.UIEventTrigger.Get(volume).onUp:Add(function(sender, pointer)
              note(sender.Name, pointer.Position.X, sender.Transform:GetLuaTable())
            end)
            """);

        rig.Engine.Click(new Vector2(50, 50));
        rig.Engine.Click(new Vector2(225, 50));

        Assert.Equal("Canvas/Play, 0.25, Volume 225.0 nil", rig.TakeNotes());
    }
}
