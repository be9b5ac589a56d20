# Shared by ./run and ./test: installs the system packages that are missing and builds what changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(
  libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libasound2 libfontconfig1 fonts-noto-core fonts-wqy-microhei lua-cjson
)
test_packages=(xvfb xdotool x11-apps nginx-light rclone python3-pyftpdlib ffmpeg curl)
# The app and the bare window are compiled to native code, which clang links against zlib.
build_packages=(clang zlib1g-dev)

fail() {
  echo "$1" >&2
  exit 1
}

install_packages() {
  command -v dpkg-query >/dev/null || return 0 # Not Debian: its packages go by other names.
  local installed missing=() package sudo=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed ')
  for package in "$@"; do
    grep -q -E " $package([ ,]|$)" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install the packages. As root, run: apt-get install ${missing[*]}"
}

# publish PROJECT NAME FOLDER...: builds PROJECT into artifacts/NAME, unless nothing in the FOLDERs changed since.
publish() {
  local project=$1 output=$root/artifacts/$2 name=$2
  shift 2
  local stamp=$output/.built
  if [[ -e $stamp && -z $(cd "$root" && find "$@" Directory.*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  command -v dotnet >/dev/null || fail "dotnet is not on the PATH. Install the .NET 10 SDK."
  echo "Building $name..." >&2
  mkdir -p "$output"
  touch "$stamp.new" # Dated from before the build, so that an edit made meanwhile still counts as a change.
  dotnet publish "$root/$project" --configuration Release --output "$output" --verbosity quiet >&2 ||
    fail "The build of $name failed."
  mv "$stamp.new" "$stamp"
}

build_lumora() {
  install_packages "${build_packages[@]}"
  publish src/Lumora.Cli lumora src
  # The assembly cannot be called "lumora": .NET would take it for the framework, "Lumora".
  ln -sf Lumora.Cli "$root/artifacts/lumora/lumora"
}
