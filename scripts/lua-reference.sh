#!/usr/bin/env bash
# Rewrites docs/lua-reference/types from the export lists. With --check it only fails if that would change anything.
set -euo pipefail
cd "$(dirname "$0")/.."

reference=docs/lua-reference/types
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

touch src/Lumora/Lumora.csproj # The generator runs only when the compiler does.
dotnet build src/Lumora --nologo --verbosity quiet "-p:LuaReferenceFolder=$scratch/generated" >&2

mkdir "$scratch/types"
for file in "$scratch"/generated/Omnir.Lua.Generator/*/*.lua.cs; do
  sed -E 's|^(\xEF\xBB\xBF)?//||' "$file" >"$scratch/types/$(basename "$file" .cs)"
done

if [[ ${1-} == --check ]]; then
  diff --recursive --brief "$scratch/types" "$reference" >&2 ||
    { echo "The Lua reference is stale. Run scripts/lua-reference.sh." >&2; exit 1; }
else
  rm -rf "$reference"
  cp -r "$scratch/types" "$reference"
fi
