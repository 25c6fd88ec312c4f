# shellcheck shell=sh
# A throwaway PostgreSQL for the store's tests. Needs the apt package postgresql; works as root or not.
#
#   . .ci/postgres.sh
#   trap stop_postgres EXIT
#   start_postgres            # exports ZORBLERS_TEST_POSTGRES

start_postgres() {
  postgres_bin=$(printf '%s\n' /usr/lib/postgresql/*/bin | sort -V | tail -n 1)
  postgres_dir=$(mktemp -d /tmp/zorblers-postgres.XXXXXX) || return 1
  postgres_password=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n')
  echo "$postgres_password" >"$postgres_dir/password"
  if [ "$(id -u)" = 0 ]; then
    chown -R nobody "$postgres_dir" || return 1
  fi

  run_postgres_tool initdb --pgdata=data --username=zorblers --pwfile=password --auth=scram-sha-256 \
    --encoding=UTF8 --no-locale --no-sync >/dev/null || return 1

  # Binding a port is the only test of it that cannot be overtaken, so try until one is free.
  for postgres_port in $(shuf -i 20000-29999 -n 10); do
    if run_postgres_tool pg_ctl start --pgdata=data --log=log --wait --silent \
      --options="-h 127.0.0.1 -p $postgres_port -k $postgres_dir"; then
      export ZORBLERS_TEST_POSTGRES="Host=127.0.0.1;Port=$postgres_port;Username=zorblers;Password=$postgres_password;Database=postgres"
      return 0
    fi
  done

  cat "$postgres_dir/log" >&2
  return 1
}

stop_postgres() {
  [ -n "${postgres_dir:-}" ] || return 0
  if [ -f "$postgres_dir/data/postmaster.pid" ]; then
    run_postgres_tool pg_ctl stop --pgdata=data --mode=immediate --silent || true
  fi
  rm -rf "$postgres_dir"
  unset postgres_dir ZORBLERS_TEST_POSTGRES
}

# PostgreSQL refuses to run as root.
run_postgres_tool() (
  tool="$postgres_bin/$1"
  shift
  cd "$postgres_dir" || exit 1
  if [ "$(id -u)" = 0 ]; then
    exec setpriv --reuid=nobody --regid="$(id -g nobody)" --clear-groups "$tool" "$@"
  fi
  exec "$tool" "$@"
)
