# Shared by the repository's scripts. Nothing here writes to standard output.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth)
# Wine without its recommendations, but with the X libraries that it loads at run time and the fonts of its dialogs.
wine_packages=(wine wine64 libxrender1 libxcursor1 libxi6 libxrandr2 libxcomposite1 libxxf86vm1 libxfixes3 fonts-wine)

fail() {
  echo "Splinter: $*" >&2
  exit 1
}

# Installs those of the Debian packages that are missing, each once, or prints the command that would. Other systems are
# left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qx "installed $package" <<<"$installed" || [[ " ${missing[*]-} " == *" $package "* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || fail "system packages are missing; run: sudo apt-get install ${missing[*]}"
  echo "Installing ${missing[*]} ..." >&2
  local deadline=$((SECONDS + package_lock_wait)) told=
  apt_get update && apt_get install -y --no-install-recommends "${missing[@]}" || fail "could not install ${missing[*]}"
}

# Seconds that an install waits for another one to let go of the package manager: a new machine often runs its own
# upgrades for minutes after it starts.
package_lock_wait=600

# Runs apt-get quietly, and again while another process holds one of the package manager's locks (dpkg's, its frontend's,
# the package lists' or the download folder's), until $deadline. It says what it waits for once, and sets $told when it has.
apt_get() {
  local output lock holder
  while ! output=$(LC_ALL=C DEBIAN_FRONTEND=noninteractive apt-get -qq "$@" </dev/null 2>&1 >/dev/null); do
    # Such as "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 1234 (apt-get)".
    lock=$(sed -n 's/.*Could not get lock \([^ ]*\)\.\( It is held by \(process [0-9]*\).*\)\{0,1\}$/\1 \3/p' <<<"$output" | head -n 1)
    if [ -z "$lock" ]; then
      echo "$output" >&2
      return 1
    fi
    read -r lock holder <<<"$lock"
    [ "$SECONDS" -lt "$deadline" ] || fail "another install${holder:+, $holder,} held $lock for $((package_lock_wait / 60)) minutes"
    [ -n "$told" ] || echo "Splinter: waiting up to $((package_lock_wait / 60)) minutes for another install${holder:+, $holder,} to let go of $lock ..." >&2
    told=1
    sleep 2
  done
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and 'dotnet' is not on the PATH"
}

# Builds a project folder in the release configuration if any source has changed since its last build.
build_if_stale() {
  need_dotnet
  local name stamp output
  name=$(basename "$1")
  stamp=$root/artifacts/bin/$name/release/.built
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,assets,tools} "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $name ..." >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.next"
  # The variable lets the SDK itself run on a machine without libicu.
  output=$(DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet build "$root/$1" -c Release -v quiet </dev/null 2>&1) || fail "the build failed:"$'\n'"$output"
  mv "$stamp.next" "$stamp"
}

with_virtual_display() {
  need_packages "${window_packages[@]}" "${virtual_display_packages[@]}"
  xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' "$@"
}
