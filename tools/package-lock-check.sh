#!/usr/bin/env bash
# Checks that need_packages waits while another install holds the package manager, as a new machine's own upgrades do
# for minutes after it starts, and installs once it lets go: a process holds the lock of the package lists, then that of
# dpkg's frontend, the way apt takes them, while need_packages is asked for a small package that is missing, and lets go
# once it says that it waits. The package is removed each time. It needs root and Debian's package manager, and otherwise
# says why it checks nothing.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

check() { echo "package-lock-check: $*" >&2; }

# Tiny, with nothing but the C library below it.
package=hello

command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || { check "nothing checked: no Debian package manager"; exit 0; }
[ "$(id -u)" -eq 0 ] || { check "nothing checked: installing packages needs root"; exit 0; }
installed() { dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed; }
! installed || { check "nothing checked: $package is installed already"; exit 0; }

work=$(mktemp -d)
holder= installer=
cleanup() {
  [ -z "$holder" ] || kill "$holder" 2>/dev/null || true
  [ -z "$installer" ] || kill "$installer" 2>/dev/null || true
  if installed; then
    remove || true
  fi
  rm -rf "$work"
}
trap cleanup EXIT

# LOCK ...: holds the locks while need_packages installs the package, lets them go once it says that it waits, and
# removes the package again.
while_held() {
  : >"$work/holder"
  # apt and dpkg lock a file with fcntl, over its whole length; flock(1)'s locks are of another kind, which they do not see.
  perl -e '
    use Fcntl qw(F_SETLKW F_WRLCK SEEK_SET O_RDWR O_CREAT);
    my @held;
    for my $file (@ARGV) {
      sysopen(my $handle, $file, O_RDWR | O_CREAT, 0640) or die "$file: $!\n";
      # struct flock on a 64-bit system: type, whence, then start and length, 0 for all of it, and the process.
      my $lock = pack("s s x![q] q q i x![q]", F_WRLCK, SEEK_SET, 0, 0, 0);
      fcntl($handle, F_SETLKW, $lock) or die "$file: $!\n";
      push @held, $handle;
    }
    print "held\n";
    close STDOUT;
    sleep;
  ' "$@" >"$work/holder" &
  holder=$!

  # The holder waits its turn if an install of the machine's own runs now.
  for ((tries = 0; tries < package_lock_wait; tries++)); do
    grep -qx held "$work/holder" && break
    kill -0 "$holder" 2>/dev/null || fail "$* could not be locked"
    sleep 1
  done
  grep -qx held "$work/holder" || fail "another process held $* all along"

  (need_packages "$package") 2>"$work/installer" &
  installer=$!
  until grep -q '^Splinter: waiting' "$work/installer"; do
    kill -0 "$installer" 2>/dev/null || fail "with $* held, need_packages did not wait:"$'\n'"$(cat "$work/installer")"
    sleep 1
  done
  kill "$holder"
  wait "$holder" 2>/dev/null || true
  holder=
  wait "$installer" || fail "need_packages failed once $* was let go:"$'\n'"$(cat "$work/installer")"
  installer=
  installed || fail "with $* held, need_packages did not install $package"
  check "with $* held, need_packages said \"$(grep '^Splinter: waiting' "$work/installer" | sed 's/^Splinter: //')\", then installed $package"
  remove
}

remove() {
  local deadline=$((SECONDS + package_lock_wait)) told=
  apt_get purge -y "$package" || fail "could not remove $package again"
}

while_held /var/lib/apt/lists/lock
while_held /var/lib/dpkg/lock-frontend
