-- The Lua half of the binding: whatever has to raise an error or yield, which managed code must not do.
-- Its arguments are the services of Prelude.cs and the names of the outermost exported namespaces.
local managed = ...

-- Copies, because scripts may replace the globals.
local error, pcall, rawget, rawset, select, setmetatable, tostring, type =
  error, pcall, rawget, rawset, select, setmetatable, tostring, type
local getinfo, traceback, concat = debug.getinfo, debug.traceback, table.concat
local close, create, isyieldable, resume, running, yield =
  coroutine.close, coroutine.create, coroutine.isyieldable, coroutine.resume, coroutine.running, coroutine.yield

-- Errors

-- Raises an error at the nearest line of a script.
local function fail(message)
  for level = 2, 12 do
    local frame = getinfo(level, "Sl")
    if not frame then break end
    if frame.currentline > 0 and frame.source ~= "=binding" then
      error(frame.short_src .. ":" .. frame.currentline .. ": " .. message, 0)
    end
  end
  error(message, 0)
end

local function noMember(name, key)
  fail(name .. " has no member '" .. tostring(key) .. "'")
end

local function cannotSet(name, key, exists)
  if exists then fail(name .. "." .. key .. " is read-only") end
  noMember(name, key)
end

local function describe(problem)
  local described, text = pcall(tostring, problem)
  return described and text or "error object is a " .. type(problem)
end

local function withTraceback(problem)
  return traceback(describe(problem), 2)
end

local Failure = {
  __close = function(failure)
    if failure[2] then fail(failure[1]) end
    error(failure[1], 0)
  end,
}

-- Objects, types and namespaces

-- An event is read as an object with Add and Remove; `...` is the event's owner, unless it is static.
local function event(methods, key, ...)
  local add = type(key) == "string" and rawget(methods, "add_" .. key)
  if not add then return nil end
  local remove, owner = methods["remove_" .. key], ...
  local function accessor(change)
    return function(_, handler)
      if owner then change(owner, handler) else change(handler) end
    end
  end
  return { Add = accessor(add), Remove = accessor(remove) }
end

-- Returns the metatable, and what its __index and __newindex do with a key that names no method or property.
local function newMetatable(name, methods, getters, setters, metatable)
  local getText, setText = getters["[text]"], setters["[text]"]

  local function getOther(self, key)
    local found = event(methods, key, self)
    if found then return found end
    if getText then return getText(self, key) end
    noMember(name, key)
  end

  local function setOther(self, key, value)
    local exists = getters[key] or methods[key]
    if setText and not exists then return setText(self, key, value) end
    cannotSet(name, key, exists)
  end

  metatable.__name = name
  metatable.__len = getters.Count or getters.Length
  return metatable, getOther, setOther
end

local newNamespace

local function resolve(name)
  local found = managed.resolve(name)
  return found == true and newNamespace(name) or found
end

local function resolveWithin(scope, name, key)
  local found = type(key) == "string" and resolve(name .. "." .. key)
  if not found then noMember(name, key) end
  rawset(scope, key, found)
  return found
end

function newNamespace(name)
  return setmetatable({}, {
    __index = function(self, key) return resolveWithin(self, name, key) end,
    __tostring = function() return name end,
  })
end

local function newType(name, methods, getters, setters, constructors)
  return setmetatable(methods, {
    __index = function(self, key)
      local getter = getters[key]
      if getter then return getter() end
      return event(self, key) or resolveWithin(self, name, key)
    end,
    __newindex = function(_, key, value)
      local setter = setters[key]
      if setter then return setter(value) end
      cannotSet(name, key, getters[key])
    end,
    __call = constructors.new or function() fail(name .. " cannot be constructed") end,
    __tostring = function() return name end,
  })
end

for i = 2, select("#", ...) do
  local root = select(i, ...)
  _G[root] = newNamespace(root)
end

-- Globals

table.insert(package.searchers, 2, managed.require)

function print(...)
  local texts = { ... }
  for i = 1, select("#", ...) do texts[i] = tostring(texts[i]) end
  managed.print(concat(texts, "\t"))
end

local function run(thread, ...)
  local succeeded, problem = resume(thread, ...)
  if not succeeded then
    managed.report(traceback(thread, describe(problem)))
    pcall(close, thread)
  end
end

function async(body, ...)
  if type(body) ~= "function" then fail("bad argument #1 to 'async' (function expected, got " .. type(body) .. ")") end
  local thread = create(body)
  run(thread, ...)
  return thread
end

function await(awaited)
  if not isyieldable() then fail("'await' needs a coroutine: wrap the code in async(function() ... end)") end
  local thread, status = running(), coroutine.status
  local succeeded, value = managed.await(awaited, function(...)
    -- A script cancels a wait by closing the coroutine.
    if status(thread) == "suspended" then run(thread, ...) end
  end)
  if succeeded == nil then succeeded, value = yield() end
  if not succeeded then fail(value) end
  return value
end

local preload = package.preload

return withTraceback,
  Failure,
  setmetatable({}, { __mode = "v" }), -- the userdata of each object, by slot
  function(container, key) return container[key] end,
  function(container, key, value) container[key] = value end,
  newMetatable,
  newType,
  function(name, opener) preload[name] = opener end
