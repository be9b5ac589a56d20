-- The menu's sounds: its waltz, a click under the finger, and Lumi's hello in the menu's language.

local Words = require("MainGame.Main.LuaScripts.Words")

local Sound = {}

local Audio = Lumora.Modules.Audio.AudioManager
local Assets = Lumora.Framework.Assets.AddressablesManager

local MUSIC = "Assets/MainGame/Main/Audio/music.ogg"
local CLICK = "Assets/MainGame/Common/Audio/click.ogg"
local HELLO = "Assets/MainGame/Common/Voice/hello.ogg"
local GLOBAL, FOLLOW = 2, 0 -- how long a loaded sound is kept: for the app, or for the scene

--- Starts the waltz once it has loaded, and then says hello: the menu's first frame does not wait for either.
function Sound.start(menu)
  return async(function()
    local load = Assets.LoadAssetAsync(MUSIC, Omnir.AudioClip, GLOBAL)
    await(load)
    if not menu.gameObject:IsAlive() then
      return
    end
    local music = load.Result and Audio.Instance:PlayMusicByNum(load.Result, GLOBAL)
    if music then
      music:SetVolume(0.6)
    end
    Sound.greet()
  end)
end

function Sound.tap()
  Audio.Instance:PlaySoundByNum(CLICK, 1, -1, -1, 0, 0, FOLLOW)
end

--- Lumi says hello in the menu's language.
function Sound.greet()
  Words.Language()
  local audio = Audio.Instance
  audio:StopAllVoices()
  audio:PlayVoiceByNum(HELLO, 1, -1, -1, 0, 0, FOLLOW, true)
end

--- Quiets the menu as a game opens, which brings sounds of its own.
function Sound.stop()
  Audio.Instance:StopAllAudios(true)
end

return Sound
