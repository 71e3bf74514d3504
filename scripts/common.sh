# Shared by the scripts in this folder; sourced, not run.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6)
offscreen_packages=(libgl1 libgl1-mesa-dri libegl1 libegl-mesa0)
desktop_test_packages=(xvfb xdotool x11-apps)

fail() {
  echo "$1" >&2
  exit 1
}

# install PACKAGE...: installs those that are missing, on systems with Debian's package manager.
install() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() as_root=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 </dev/null
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# build PATH: builds a project or the solution, and speaks only when that fails.
build() {
  command -v dotnet >/dev/null || fail "Kandimor needs the .NET 10 SDK, but 'dotnet' is not on the PATH."
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1 </dev/null) || fail "$output"
}

# run PROGRAM ARGUMENT...: replaces this script with a program that has been built.
run() {
  exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}
