-- Moving between the menu, the games and the host.

local Navigation = {
  -- The module that the back key returns to from a game.
  home = "Main",
}

local switching = false

--- Opens a module through the transition scene; a second call while one switch runs is ignored.
function Navigation.Open(moduleKey)
  if switching then
    return
  end
  switching = true
  Lumora.Modules.SubAppSys.SubAppInfo.LoadModuleReLuaEnvAsync(moduleKey, "", false)
end

--- Hands the child back to the host, which ends the app.
function Navigation.Leave()
  if switching then
    return
  end
  switching = true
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
