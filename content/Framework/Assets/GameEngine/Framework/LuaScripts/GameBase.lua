-- What the app tells the scripts: the start of a module, scenes, focus, pause, the back key and the end.
--
-- A game listens through GameBase.Listen, so that every listener is let go when the module ends. A listener
-- that stayed would keep the whole Lua environment alive.

GameBase = {
  moduleKey = "",
  listeners = {},
}

--- Listens to an event of the app's event bus until the module ends.
function GameBase.Listen(eventName, callback)
  Events.AddEventListener(eventName, callback)
  table.insert(GameBase.listeners, { eventName, callback })
end

--- Stops listening before the module ends.
function GameBase.Unlisten(eventName, callback)
  Events.RemoveEventListener(eventName, callback)
  for index, listener in ipairs(GameBase.listeners) do
    if listener[1] == eventName and listener[2] == callback then
      table.remove(GameBase.listeners, index)
      break
    end
  end
end

--- Sets what the back key does while a scene is shown; nil gives the default, Navigation.Back.
function GameBase.SetBackHandler(handler)
  GameBase.backHandler = handler
end

function GameBase.Start(moduleKey)
  GameBase.moduleKey = moduleKey
  -- A game that the host opened by itself tells the host that it is ready; the host then starts it.
  local recommend = Lumora.App.RecommendManager.Instance
  if recommend.IsRunSubRecommend then
    recommend:noticeStartGame()
  end
end

function GameBase.OnSceneLoaded(scene, mode)
end

function GameBase.OnSceneUnloaded(scene)
  -- A handler belongs to the scene that set it.
  GameBase.backHandler = nil
end

function GameBase.OnActiveSceneChanged(current, next)
end

function GameBase.OnApplicationFocus(hasFocus)
end

function GameBase.OnApplicationPause(paused)
end

function GameBase.OnKeypadTapped()
  if GameBase.backHandler then
    GameBase.backHandler()
  else
    Navigation.Back(GameBase.moduleKey)
  end
end

function GameBase.OnApplicationQuit()
end

function GameBase.Dispose()
  for _, listener in ipairs(GameBase.listeners) do
    Events.RemoveEventListener(listener[1], listener[2])
  end
  GameBase.listeners = {}
  GameBase.backHandler = nil
end
