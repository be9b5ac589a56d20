-- Moving between the menu, the games and the host.

local Navigation = {
  -- The module that the back key returns to from a game.
  home = "Main",
}

-- The app knows when a switch ends; a flag of this environment would not, since the environment of the next
-- module can hear the back key before its scene is shown.
local SubAppInfo = Lumora.Modules.SubAppSys.SubAppInfo
local leaving = false

local HOME = "Assets/MainGame/Common/Home.template"

--- Opens a module through the transition scene; a call while a switch runs, or once the app is left, is ignored.
function Navigation.Open(moduleKey)
  if leaving or SubAppInfo.IsSwitching then
    return
  end
  SubAppInfo.LoadModuleReLuaEnvAsync(moduleKey, "", false)
end

--- Puts the home button in the top left corner of a game's scene, where every game has it. Call it from the
--- game's start, once the camera is in place; the button goes with the scene.
function Navigation.ShowHome()
  local template = Lumora.Framework.Assets.AddressablesManager.LoadAsset(HOME, Omnir.SceneObject)
  if template then
    return Omnir.EngineObject.Instantiate(template)
  end
end

--- Hands the child back to the host, which ends the app; not while a switch runs.
function Navigation.Leave()
  if leaving or SubAppInfo.IsSwitching then
    return
  end
  leaving = true
  Omnir.Scenes.Load("_Empty")
end

--- What the back key does by default: from a game to the menu, from the menu out of the app. A game that the
--- host opened by itself ends for the host, and the menu follows in case the host stays.
function Navigation.Back(moduleKey)
  local recommend = Lumora.App.RecommendManager.Instance
  if recommend.IsRunSubRecommend then
    recommend:ExitGame("")
    recommend:LoadMainModule()
  elseif moduleKey == Navigation.home or moduleKey == "__dev__" then
    Navigation.Leave()
  else
    Navigation.Open(Navigation.home)
  end
end

return Navigation
