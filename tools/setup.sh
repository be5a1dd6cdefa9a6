# Shared by ./play, ./test and ./dev: installs the Debian packages that are missing and compiles.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
tools=$root/build/bin/Lanternfall.Tools/debug/Lanternfall.Tools.dll
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fontconfig fonts-lxgw-wenkai)

install() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  if [ "$(id -u)" != 0 ]; then
    # Debian leaves sudo out when a root password is set, so say what to run instead of failing on a missing command.
    if ! command -v sudo >/dev/null; then
      echo "Installing needs root. As root, run: apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Quiet unless it fails.
compile() {
  local output
  output=$(dotnet build "$root/$1" -v q -clp:NoSummary 2>&1) || { sort -u <<<"$output" >&2; return 1; }
}
