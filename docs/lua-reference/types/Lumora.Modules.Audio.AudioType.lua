---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The channel that a player plays on.
---@enum Lumora.Modules.Audio.AudioType
Lumora.Modules.Audio.AudioType = {
  Music = 0,
  Sound = 1,
  Voice = 2,
  None = 3,
}
