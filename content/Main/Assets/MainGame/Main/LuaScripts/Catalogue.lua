-- The games of the catalogue server, one card each beside the built-in ones. A card shows whether its game is
-- waiting, downloading, ready, out of date or failed; a tap downloads it, or plays it once it is ready. Without a
-- network the catalogue of the last run still shows, and the games installed then still play, in the language that
-- they were fetched in when the menu's is not at hand.

local Words = require("MainGame.Main.LuaScripts.Words")
local Sound = require("MainGame.Main.LuaScripts.Sound")

local Catalogue = Class("Catalogue")

local Manager = Lumora.Modules.SubAppSys.SubAppDownloadManager
local Offered = Lumora.App.BundleSubAppData
local Store = Lumora.SubAppSys.SubAppSystem
local WebFiles = Lumora.Modules.SubAppSys.ServerFileDownload
local Files = Lumora.Framework.Utilities.GameUtility

local DOWNLOAD, WAITING, UPDATE, RETRY, PLAY = 0, 1, 2, 3, 4 -- the order of the scene's "badges"
local ENDS = { [4] = true, [5] = true, [6] = true, [7] = true } -- error, time-out, suspended, too little space

function Catalogue:start()
  Words.Language() -- what is current depends on it
  self.template = self.transform:Find("Offered").SceneObject
  self.cards = {}
  self.manager = Manager.Instance
  self.manager:Init()
  self.manager:RegisterCallback(function(id, state) self:report(id, state) end)
  self.covers, self.pictures = {}, {}
  WebFiles.Instance:RegisterCallback(function(url) self:uncover(url) end)
  self.manager:RequestAsyncForLua("", "X2", "", 0, function(ok) self:list() end)
  self.onLanguage = function() self:showAll() end
  GameBase.Listen("MENU_LANGUAGE", self.onLanguage)
end

function Catalogue:showAll()
  for _, card in pairs(self.cards) do
    self:show(card)
  end
end

-- Adds a card for each game of the catalogue that has none yet, from the last one kept when none came now.
function Catalogue:list()
  Offered.GetSubAppData("")
  local games = Offered.ServerData and Offered.ServerData.SubApps
  if not games or not self.template:IsAlive() then
    return
  end
  for _, game in pairs(games) do
    if not self.cards[game.Id] and not Store.IsBuildInModule(game.Id) then
      self.cards[game.Id] = self:card(game)
    end
  end
  self:fit()
end

-- Keeps every card in the one row: past three, the row shrinks to the width that three take.
function Catalogue:fit()
  local count = 1
  for _ in pairs(self.cards) do
    count = count + 1
  end
  local grid = self.gameObject:GetComponent(Omnir.GridLayout)
  local row = count * grid.CellSize.X + (count - 1) * grid.Spacing.X
  local widest = self.gameObject:GetComponent(Omnir.LayoutRect).Size.X
  local scale = math.min(1, widest / row)
  grid.Columns = count
  self.transform.LocalScale = Omnir.Vector3(scale, scale, 1)
  self.gameObject:GetComponent(Omnir.LayoutRect).Size = Omnir.Vector2(math.max(row, widest), grid.CellSize.Y)
end

function Catalogue:card(game)
  local object = Omnir.EngineObject.Instantiate(self.template, self.transform, false)
  object.Name = game.Id
  object:SetActive(true)
  local card = {
    id = game.Id,
    badge = object.Transform:Find("Badge"):GetComponent(Omnir.Image),
    ring = object.Transform:Find("Ring").SceneObject,
    fill = object.Transform:Find("Ring/Progress"):GetComponent(Omnir.Image),
  }
  object.Transform:Find("Label"):GetComponent(Omnir.Text).Content = game.Name or game.Id
  self:cover(object.Transform:Find("Picture"):GetComponent(Omnir.Image), game.CoverImageUrl)
  card.onClick = function() self:tap(card) end
  object:GetComponent(Omnir.Button).OnClick:AddListener(card.onClick)
  card.button = object:GetComponent(Omnir.Button)
  self:show(card)
  return card
end

-- A card shows its game's cover once the picture is at hand, and the present until then. Covers are kept between
-- runs, so that they show without a network too.
function Catalogue:cover(picture, url)
  if not url or url == "" then
    return
  end
  self.covers[url] = picture
  if WebFiles.Instance:IsExist(url) then
    self:uncover(url)
  else
    WebFiles.Instance:DownloadWebResource(url)
  end
end

function Catalogue:uncover(url)
  local picture = self.covers[url]
  local file = picture and WebFiles.Instance:IsExist(url) and Files.SafeReadAllBytes(WebFiles.Instance:GetFilePath(url))
  if not file or not picture:IsAlive() then
    return
  end
  local texture = Omnir.Texture2D(2, 2)
  -- The menu made them, so the menu destroys them: no scene owns them.
  table.insert(self.pictures, texture)
  if texture:LoadImage(file) then
    local sprite = Omnir.Sprite.Create(texture)
    table.insert(self.pictures, sprite)
    picture.Sprite = sprite
  end
end

-- What a card shows follows from the download manager and the module store, except a failure, which it remembers.
-- A success or a refusal is told while the manager still counts the game as busy, so it passes "finished".
function Catalogue:show(card, finished)
  local status = finished and 0 or self.manager:GetDownloadStatus(card.id)
  card.ring:SetActive(status == 1)
  card.badge.SceneObject:SetActive(status ~= 1)
  if status == 2 or status == 3 then
    card.look = WAITING
  elseif status == 0 and not card.failed then
    card.look = not Store.IsInstalled(card.id) and DOWNLOAD
      or self:isPlayable(card.id) and PLAY
      or UPDATE
  elseif status == 0 then
    card.look = RETRY
  end
  card.badge.Sprite = self.badges[card.look or DOWNLOAD]
end

-- Current for the menu's language, or, without a network to fetch that language with, current in its own files:
-- its "base" and "code" archives are those of the catalogue.
function Catalogue:isPlayable(id)
  if self.manager:CheckMD5(id, false) then
    return true
  end
  return self.manager:GetIntertStatus() == 0 and self:hasOwnFiles(id)
end

function Catalogue:hasOwnFiles(id)
  local game = Offered.GetSubAppData(id)
  local root = Store.GetSubAppResourceRoot(id)
  local text = game and root and Files.SafeReadAllText(root .. "/app.version.json")
  local read, record = pcall(cjson.decode, text or "")
  if not read or type(record) ~= "table" or type(record.KeyHashs) ~= "table" then
    return false
  end
  local kept = {}
  for _, hash in ipairs(record.KeyHashs) do
    kept[hash.Key] = hash.FileHash
  end
  for _, file in pairs(game:GetDownloadFiles("", false)) do
    if (file.Key == "base" or file.Key == "code") and kept[file.Key] ~= file.FileHash then
      return false
    end
  end
  return kept.base ~= nil
end

function Catalogue:tap(card)
  Sound.tap()
  if self.manager:GetDownloadStatus(card.id) ~= 0 then
    return
  end
  if card.look == PLAY then
    Navigation.Open(card.id)
    return
  end
  card.failed = false
  if Store.IsInstalled(card.id) then
    -- An installed game is updated beside itself, and takes the new files only once they are all there.
    self.manager:AddCacheModules({ card.id })
  end
  self.manager:DownloadVertify(card.id, false)
  self:show(card)
end

function Catalogue:report(id, state)
  local card = self.cards[id]
  if not card then
    return
  end
  if state.actionId == 2 then
    card.fill.FillAmount = state.progress
  elseif state.actionId == 3 then
    card.fill.FillAmount = 1
    self:show(card, true)
    self:settle(card)
    return
  elseif state.actionId == 8 and not state.success then
    -- Told while the manager still counts the parents' answer as awaited.
    card.failed = false
    self:show(card, true)
    return
  elseif ENDS[state.actionId] then
    card.failed = true
  end
  self:show(card)
end

-- Moves a staged update into place; the game is not running, since its card is on the screen. The merge may end
-- at once, still inside the success report, while the manager counts the game as downloading.
function Catalogue:settle(card)
  if not self.manager:GetCacheModuleData(card.id) then
    return
  end
  async(function()
    await(self.manager:CheckCopyFromCacheAssetsAsync())
    self.manager:RemoveCacheModules({ card.id })
    if self.template:IsAlive() then
      self:show(card, true)
    end
  end)
end

function Catalogue:onDestroy()
  GameBase.Unlisten("MENU_LANGUAGE", self.onLanguage)
  self.manager:LogoutCallback()
  WebFiles.Instance:LogoutCallback()
  for _, picture in ipairs(self.pictures) do
    Omnir.EngineObject.Destroy(picture)
  end
  for _, card in pairs(self.cards) do
    if card.button:IsAlive() then
      card.button.OnClick:RemoveListener(card.onClick)
    end
  end
end

return Catalogue
