#!/usr/bin/env bash
# Builds everything and runs every test. On Debian and its kin it first installs the packages that the tests lack;
# elsewhere, tests that need a missing program are skipped. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

packages=(
  xvfb xdotool openbox x11-utils                           # a desktop for the window tests, and another program's window
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libegl1 libgl1-mesa-dri                           # OpenGL without a graphics card
  postgresql                                               # the backend's SQL
)

install_missing_packages() {
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
  install_missing_packages || echo "Could not install the packages; going on without them." >&2
fi

dotnet build --configuration Release
dotnet test --configuration Release --no-build "$@"
