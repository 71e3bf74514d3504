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
  local missing=() package
  for package in "$@"; do
    installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  update_package_lists
  as_root env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# install_icu: installs the Unicode library with which .NET formats numbers and dates and normalises text. Debian names
# the package after its version (libicu72 on Debian 12), so the newest one on offer is taken.
install_icu() {
  command -v dpkg-query >/dev/null || return 0
  installed 'libicu[0-9]*' && return 0
  update_package_lists
  local newest
  newest=$(apt-cache pkgnames libicu | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1) ||
    fail "No package of the ICU library (libicuNN) is on offer; .NET needs it."
  install "$newest"
}

# installed PATTERN: whether a package of that name, or matching that pattern, is installed.
installed() {
  local states
  states=$(dpkg-query -W -f='${db:Status-Status}\n' "$1" 2>/dev/null) || return 1
  grep -qx installed <<<"$states"
}

update_package_lists() {
  [[ -n ${package_lists_updated:-} ]] && return 0
  as_root apt-get update -qq >&2 </dev/null
  package_lists_updated=1
}

as_root() {
  if ((EUID == 0)); then "$@"; else sudo "$@"; fi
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
